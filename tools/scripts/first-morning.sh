#!/usr/bin/env bash
# Plays the published Linux build from the title into the apartment with real key presses, from a copy outside the
# repository. Run it after publish.sh, under a virtual screen:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/first-morning.sh [FOLDER FOR THE PICTURES]
# Fails if a screen stays blank or unchanged, if no game is saved, or if the program logs an error or doesn't stay up.
set -euo pipefail
cd "$(dirname "$0")/../.."
home=$(mktemp -d)
pictures=${1:-$home}
mkdir -p "$pictures"
cp -r dist/linux-x64 "$home/program"
env -C / XDG_DATA_HOME="$home" SDL_AUDIO_DRIVER=dummy "$home/program/LittleDays" 2>"$home/output" &
game=$!
trap 'kill $game 2>/dev/null || true; wait $game 2>/dev/null || true; rm -rf "$home"' EXIT

fail() {
  echo "first-morning: $1" >&2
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

see title
xdotool mousemove 640 700
xdotool key e && see slot
xdotool key q && see difficulty
xdotool key q && see creation
xdotool key q && see apartment
[ -s "$home/LittleDays/slot00/game.dat" ] || fail "the new game was not saved"
xdotool keydown w sleep 2 keyup w && see walked
xdotool key Tab && see menu
! grep -q '^error' "$home/output" || fail "errors were logged"
echo "first-morning: played from the title into the apartment"
