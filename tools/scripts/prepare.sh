# Shared by ./play, ./test and ./workshop: installs what the machine lacks and builds a project.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libfontconfig1
  fonts-dejavu-core fonts-noto-cjk fonts-tlwg-loma-otf
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
test_packages=("${play_packages[@]}" xvfb xauth xdotool x11-apps imagemagick)

# Only Debian and its kin are set up for you; elsewhere the system's own libraries are used.
install() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  dpkg-query -W -f '${Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -q 'ok installed' || missing+=(libicu-dev)
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Set NO_BUILD=1 to run what was built last.
build() {
  [ -z "${NO_BUILD:-}" ] || return 0
  command -v dotnet >/dev/null || { echo "Little Days needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
  [ -d artifacts/bin ] || echo "Building for the first time; this takes a minute." >&2
  dotnet build "$1" -c Release -v quiet -m:1 -nodeReuse:false -tl:off -clp:ErrorsOnly >&2
}
