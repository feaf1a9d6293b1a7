# Shared by the scripts that play the published Linux build under a virtual screen: source it after setting `player` to
# the script's name. Starts a copy of the program from outside the repository with its own data folder, and gives `fail`,
# `see` (waits for a new picture), `click` (rests on the spot before pressing, as a hand does) and `new_game_to_timetable`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
home=$(mktemp -d)
pictures=${1:-$home}
mkdir -p "$pictures"
cp -r dist/linux-x64 "$home/program"
env -C / XDG_DATA_HOME="$home" SDL_AUDIO_DRIVER=dummy "$home/program/LittleDays" 2>"$home/output" &
game=$!
trap 'kill $game 2>/dev/null || true; wait $game 2>/dev/null || true; rm -rf "$home"' EXIT

fail() {
  echo "$player: $1" >&2
  cat "$home/output" >&2
  exit 1
}

# Waits until the screen is a picture of many colours that differs from the last one seen.
last=
see() {
  local picture=$pictures/$1.png changed
  for _ in $(seq 60); do
    sleep 1
    kill -0 $game 2>/dev/null || fail "the program ended before showing: $1"
    xwd -root -silent | convert xwd:- "$picture"
    [ "$(identify -format %k "$picture")" -gt 500 ] || continue
    changed=$([ -z "$last" ] && echo 999999 || compare -metric AE -fuzz 8% "$last" "$picture" null: 2>&1 || true)
    if [ "$(printf %.0f "$changed")" -gt 40000 ]; then
      sleep 1
      last=$picture
      xwd -root -silent | convert xwd:- "$picture"
      return
    fi
  done
  fail "nothing new was drawn for: $1"
}

# A pointer that arrives and presses in the same instant is no way a hand clicks: rest on the spot first.
click() {
  xdotool mousemove "$1" "$2"
  sleep 0.5
  xdotool click 1
}

# From the title: a new game in the first slot with the default difficulty and pupil, then the bag opened by key (while
# walking about the cursor is locked for looking; in the menu the mouse points again) and the timetable picked by mouse.
new_game_to_timetable() {
  see title
  click 200 406 && see slot
  click 1110 654 && see difficulty
  click 1110 654 && see creation
  click 1110 654 && see apartment
  xdotool key Tab && see menu
  click 120 50 && see bag
  click 418 172 && see timetable
}
