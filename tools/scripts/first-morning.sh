#!/usr/bin/env bash
# Plays the published Linux build from the title into the apartment with real key presses, from a copy outside the
# repository. Run it after publish.sh, under a virtual screen:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/first-morning.sh [FOLDER FOR THE PICTURES]
# Fails if a screen stays blank or unchanged, if no game is saved, or if the program logs an error or doesn't stay up.
player=first-morning
source "$(dirname "$0")/window-play.sh"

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
