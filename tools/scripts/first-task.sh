#!/usr/bin/env bash
# Plays the published Linux build from the title through the tutorial's first task with real key presses and clicks: a new
# game, the bag opened by mouse, the timetable picked by mouse and read with E. Run it after publish.sh, under a virtual
# screen of 1280x720, where the clicks land:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/first-task.sh [FOLDER FOR THE PICTURES]
# Fails if a screen stays blank or unchanged, or if the program logs an error or doesn't stay up. Look at the pictures: the
# last shows the timetable open and "Task complete".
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
  echo "first-task: $1" >&2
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

see title
click 200 406 && see slot
click 1110 654 && see difficulty
click 1110 654 && see creation
click 1110 654 && see apartment
# While walking about the cursor is locked for looking, so the bag opens by key; in the menu the mouse points again.
xdotool key Tab && see menu
click 120 50 && see bag
click 418 172 && see timetable
xdotool key e && see read
! grep -q '^error' "$home/output" || fail "errors were logged"
echo "first-task: read the timetable, the tutorial's first task"
