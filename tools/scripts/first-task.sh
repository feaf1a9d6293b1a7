#!/usr/bin/env bash
# Plays the published Linux build from the title through the tutorial's first task with real key presses and clicks: a new
# game, the bag opened by mouse, the timetable picked by mouse and read with E. Run it after publish.sh, under a virtual
# screen of 1280x720, where the clicks land:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/first-task.sh [FOLDER FOR THE PICTURES]
# Fails if a screen stays blank or unchanged, or if the program logs an error or doesn't stay up. Look at the pictures: the
# last shows the timetable open and "Task complete".
player=first-task
source "$(dirname "$0")/window-play.sh"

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
