#!/usr/bin/env bash
# Makes builds that need no .NET on the player's machine, each in dist/PLATFORM.
#   tools/scripts/publish.sh [linux-x64] [win-x64] [osx-arm64]      (all three when none is named)
set -eo pipefail
source "$(dirname "$0")/prepare.sh"
platforms=("$@")
[ $# -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)

for platform in "${platforms[@]}"; do
  case $platform in
    linux-x64) needed=(LittleDays libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so) ;;
    win-x64) needed=(LittleDays.exe SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll) ;;
    osx-arm64) needed=(LittleDays libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib) ;;
    *) echo "usage: publish.sh [linux-x64] [win-x64] [osx-arm64]" >&2; exit 2 ;;
  esac
  out=dist/$platform
  rm -rf "$out"
  # One composite image of the game and the runtime, so that the runtime's generic code over the game's own types is compiled
  # ahead too: otherwise some three thousand methods are compiled at start, a third of a second of the main thread's time.
  dotnet publish src/Desktop -c Release -r "$platform" --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -p:DebugType=embedded \
    --artifacts-path "artifacts/publish/$platform" -o "$out" -v quiet -m:1 -nodeReuse:false -tl:off -clp:ErrorsOnly >&2
  # The native libraries' debugging symbols are larger than the whole game.
  rm -f "$out"/*.pdb
  for file in "${needed[@]}" data/save.xml; do
    [ -s "$out/$file" ] || { echo "$out lacks $file" >&2; exit 1; }
  done
  echo "$out ($(du -sh "$out" | cut -f1))"
done
