#!/usr/bin/env bash
# Plays the published Linux build from the title through the tutorial's first task with real key presses and clicks: a new
# game, the bag opened by mouse, the timetable picked by mouse and read with E. Run it after publish.sh, under a virtual
# screen of 1280x720, where the clicks land:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/first-task.sh [FOLDER FOR THE PICTURES]
# Fails if a screen stays blank or unchanged, or if the program logs an error or doesn't stay up. Look at the pictures: the
# last shows the timetable open and "Task complete".
player=first-task
source "$(dirname "$0")/window-play.sh"

new_game_to_timetable
xdotool key e && see read
! grep -q '^error' "$home/output" || fail "errors were logged"
echo "first-task: read the timetable, the tutorial's first task"
