#!/usr/bin/env bash
# Plays the published Linux build through the tutorial with real key presses, mouse moves and clicks, in stages that each
# begin from the game's own save: the game saves whenever the player goes from one place to another. Run it after
# publish.sh, under a virtual screen of 1280x720, where the clicks land:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/tutorial-play.sh STAGE [FOLDER FOR THE PICTURES] [DATA FOLDER]
# STAGE is one of:
#   home     a new game from the title: reads the timetable (task 1) and goes out by the map to the shopping street
#   street   continues the slot at the flat's way out: the map to the street, the cash machine, a can of coffee, the store's
#            door, the clerk, an apple (tasks 2 to 5), and back out to the street
#   shop     continues on the street by the store: a cutting board (task 6), the map home, the board on the worktop and
#            the apple cut on it (task 7); the shops being shut at nine, a night on the futon; in the morning a drink
#            from the bag, the map to the street and a baseball cap at the clothes shop (task 8)
#   park     continues at the flat's sign with the cap still to buy (the shop stage's last save is the map's): the map to
#            the street and the cap, which the shop shows second, after the straw hat (task 8); the street's town map to
#            the park, the spring rider, which offers its seat only to one looking down at it (task 9), a mandarin picked
#            looking up into the tree and eaten (task 10); the park's town map back to the street and a shovel at the
#            household shop (task 11). Food and drink run out on the way, the mandarins being the only food in reach:
#            soon after, the player faints and wakes in the school's infirmary, which saves the slot there
# The presses are those of one play-through, in which each task completed in order; the pictures named task-NN show it.
# Give each stage the same DATA folder, so that the next continues from the save of the one before. The walking
# is timed for a busy machine drawing 3 to 5 frames a second; on a faster one the same presses carry the player further,
# so look at the pictures, which are taken after each step, and steer by them when a stage is played by hand.
# Fails if a screen stays blank or unchanged, or if the program logs an error or doesn't stay up.
stage=${1:?usage: tutorial-play.sh home|street|shop|park [PICTURES] [DATA]}
shift
player=tutorial-play
data=${2:-}
source "$(dirname "$0")/window-play.sh"
if [ -n "$data" ]; then
  # Continue from the data folder of an earlier stage: the program is started again on it.
  kill $game 2>/dev/null || true
  wait $game 2>/dev/null || true
  mkdir -p "$data"
  env -C / XDG_DATA_HOME="$data" SDL_AUDIO_DRIVER=dummy "$home/program/LittleDays" 2>"$home/output" &
  game=$!
fi

# A step and its picture. The simulation runs slower than the clock on a slow machine, so each waits before looking.
shot() {
  sleep "${2:-3}"
  xwd -root -silent | convert xwd:- "$pictures/$1.png"
}
hold() {
  xdotool keydown "$1"
  sleep "$2"
  xdotool keyup "$1"
}
# Turning the camera: the cursor is locked and hidden while walking, and moves by small steps, as a hand's would.
look() {
  local left=$1 step
  while [ "$left" -ne 0 ]; do
    step=$((left > 40 ? 40 : (left < -40 ? -40 : left)))
    xdotool mousemove_relative -- "$step" 0
    left=$((left - step))
    sleep 0.15
  done
  sleep 1.5
}
# Looking up (a negative amount) or down, by small steps.
pitch() {
  local left=$1 step
  while [ "$left" -ne 0 ]; do
    step=$((left > 20 ? 20 : (left < -20 ? -20 : left)))
    xdotool mousemove_relative -- 0 "$step"
    left=$((left - step))
    sleep 0.25
  done
}
# The locked cursor can reach the edge of the screen, where it turns no further: in the menu it is free to come back.
recenter() {
  xdotool key Tab
  sleep 2.5
  xdotool mousemove 640 360
  sleep 0.7
  xdotool key Escape
  sleep 2.5
}
continue_slot() {
  see title
  click 200 481 && see slot
  click 1110 654 && shot arrived 14
}

case $stage in
  home)
    new_game_to_timetable
    xdotool key e && shot task-01-schedule
    xdotool key Escape && sleep 2 && xdotool key Escape && sleep 2 && xdotool key Escape && shot roam
    # The marker points through the wall at the way out: through the green front door and along the gallery.
    look -400 && look 120 && look -80
    hold w 3 && look 110 && hold w 1.5 && look -30 && hold w 0.3 && shot front-door
    xdotool key e && sleep 2 && hold w 2 && shot gallery
    look 220 && hold w 2.5 && look -130 && hold w 1.5 && shot sign
    ;;
  street)
    continue_slot
    # Arriving on top of the map's trigger, one steps back along the gallery and turns to the sign.
    hold d 1.5 && look -250 && hold w 0.4 && shot sign
    xdotool key e && shot map 3
    click 588 441 && shot street 14
    look 55 && hold w 4 && look -25 && hold w 4 && look 25 && hold w 4 && shot post-box
    hold a 0.6 && look -10 && hold w 6 && look 15 && hold w 7 && shot machines
    # The cash machine first, for the tutorial goes in order: back past the post box to the bank's corner.
    look 260 && look 80 && hold w 5 && look 20 && hold w 5 && look 150 && look -120
    hold w 3.5 && look -140 && hold w 1 && look 100 && hold w 3 && look -100
    hold d 1.5 && look -20 && hold w 0.8 && shot cash-machine 4
    xdotool key e && sleep 3 && xdotool key e && sleep 1.5 && xdotool key Escape && shot task-02-money 2.5
    hold s 0.6 && look -120 && look -100 && hold w 4 && look -12 && hold w 8 && hold w 7 && shot drinks 5
    hold a 1.2 && hold w 0.5 && hold d 0.5 && hold w 0.3 && shot drinks-machine 4
    xdotool key e && sleep 4 && xdotool key q && sleep 3 && xdotool key e && sleep 3 && xdotool key Escape
    shot task-03-coffee
    hold s 0.8 && look -90 && hold w 3 && look 90 && look 70 && hold w 3 && hold w 1.5
    hold d 2 && hold w 0.6 && hold d 1.5 && hold w 0.5 && hold w 1.5 && hold d 2.2 && look 15 && hold w 1
    hold d 0.8 && hold w 0.5 && shot store-door 4
    xdotool key e && shot store 12
    look 110 && look 45 && hold w 5 && look 110 && hold w 3 && hold d 3 && hold w 0.5 && look -100 && hold w 2
    shot clerk 6
    xdotool key e && sleep 4 && xdotool key e && sleep 3 && xdotool key e && shot task-04-conbini
    xdotool key e && sleep 3 && look 300 && look 70 && hold w 3 && hold a 1.2 && look -40 && hold w 0.8
    look 60 && hold w 1.2 && look 80 && hold w 1.2 && recenter && look -120 && hold d 1.0 && hold s 0.5
    hold a 2 && hold s 0.8 && look 160 && look 40 && hold w 2.5 && look -60 && hold w 0.3 && shot fruit 4
    xdotool key e && sleep 4 && xdotool key e && sleep 3 && xdotool key Escape && shot task-05-apple
    look 130 && look 90 && hold w 3 && hold d 1.0 && hold w 0.4 && hold d 0.7 && look 20 && hold w 0.3
    look 70 && hold w 0.3 && look 60 && hold w 0.3 && shot store-way-out 4
    xdotool key e && shot street-again 14
    ;;
  shop)
    continue_slot
    recenter && look 110 && hold w 8 && look 15 && hold w 6 && look 20 && hold w 7 && shot household-shop 4
    xdotool key Escape && sleep 2.5 && hold d 2 && hold w 2 && look -60 && hold w 0.3 && look -90 && hold w 0.25
    shot kitchenware 4
    xdotool key e && sleep 4 && xdotool key Down && sleep 1.5 && xdotool key Right && sleep 2 && xdotool key e
    sleep 3 && xdotool key Escape && shot task-06-cutting-board 2.5
    recenter && look -250 && look 40 && hold w 8 && hold d 4 && hold w 3 && look -150 && look -15
    hold w 12 && hold w 4 && hold w 4 && look -80 && hold w 0.3 && hold a 0.6 && look -30 && hold w 0.4 && shot town-map 4
    xdotool key e && sleep 4 && click 463 594 && shot home 14
    recenter && look 330 && look 20 && hold w 7 && hold d 1.3 && hold w 0.2 && shot worktop
    xdotool key Tab && sleep 3 && xdotool key Tab && sleep 3 && click 130 460 && sleep 1 && xdotool key e && sleep 3
    xdotool key q && sleep 4
    # Where the camera looks, the board goes: down at the worktop.
    xdotool mousemove_relative -- 0 60 && sleep 3 && xdotool mousemove_relative -- 30 35 && shot board-ghost
    xdotool key e && sleep 3 && xdotool key Escape && sleep 3 && xdotool key e && shot board 4
    xdotool mousemove 418 315 && sleep 0.6 && xdotool mousedown 1 && sleep 0.6
    xdotool mousemove 500 280 && sleep 0.4 && xdotool mousemove 700 230 && sleep 0.4 && xdotool mousemove 822 205
    sleep 0.8 && xdotool mouseup 1 && sleep 3 && xdotool key q && shot task-07-apple-rabbit 6
    xdotool key Escape && shot kitchen
    # Placing left the camera looking steeply down; the menu brings it back behind the player, who then looks up.
    xdotool key Tab && sleep 2.5 && xdotool mousemove 640 360 && sleep 0.5 && xdotool key Escape && sleep 2.5 && look -40
    for _ in $(seq 8); do xdotool mousemove_relative -- 0 -25 && sleep 0.25; done
    look 40 && hold w 6 && recenter && look 200 && look 70 && hold w 6
    hold s 1.2 && hold w 0.25 && hold d 0.25 && shot futon 4
    xdotool key e && sleep 5
    for _ in $(seq 9); do xdotool key d && sleep 0.6; done
    xdotool key e && shot asleep 60
    xdotool key Escape && shot morning 4
    # Food and drink are nearly gone by morning: the coffee from the vending machine.
    xdotool key Tab && sleep 3 && xdotool key Tab && sleep 3 && click 274 315 && sleep 1 && xdotool key e && sleep 3
    xdotool key e && sleep 3 && xdotool key Escape && sleep 2 && xdotool key Escape && shot drunk
    recenter && look 200 && hold w 7 && hold w 2.5 && look 200 && hold w 5 && shot sign 3
    xdotool key e && sleep 4 && click 588 441 && shot street 14
    for _ in $(seq 4); do xdotool mousemove_relative -- 0 -20 && sleep 0.25; done
    look -120 && look 60 && hold w 7 && look 45 && hold w 6 && look -130 && hold w 5
    look -50 && hold w 0.4 && look -60 && hold w 0.3 && shot hats 4
    xdotool key e && sleep 4 && xdotool key e && sleep 3 && xdotool key Escape && shot task-08-baseball-cap 2.5
    ;;
  park)
    continue_slot
    xdotool key e && sleep 4 && click 588 441 && shot street 14
    pitch -80
    look -120 && look 60 && hold w 7 && look 45 && hold w 6 && look -130 && hold w 5
    look -50 && hold w 0.4 && look -60 && hold w 0.3 && hold d 0.6 && look 40 && hold w 0.3 && hold d 1 && look 60
    hold w 0.4 && hold d 1.2 && hold s 0.8 && hold d 1.2 && hold a 0.3 && hold w 1 && look -15 && hold w 0.6 && shot hats 4
    xdotool key e && sleep 4 && xdotool key Right && sleep 1.5 && xdotool key e && shot task-08-baseball-cap 3
    xdotool key Escape && sleep 2.5 && recenter
    # Out of the shop and back along the street to its town map, whose face looks down the street.
    hold s 1.5 && look 70 && pitch 60 && look -200 && look -90 && hold w 4 && look 70 && hold w 2.5 && hold w 1.5
    hold w 1.5 && look -15 && hold w 3 && look 50 && hold w 0.4 && look 70 && hold w 0.4 && hold d 1 && hold s 0.5
    hold a 1 && hold s 0.3
    look -90 && hold d 0.7 && hold w 0.2 && hold s 0.7 && hold d 0.5 && look 10 && hold w 0.3 && shot town-map 2
    xdotool key e && sleep 4 && click 318 453 && shot park 14
    look -120 && look -90 && hold w 2.5 && look -10 && hold w 2.5 && hold d 0.8 && hold w 0.5 && look -45
    # The seat is offered only to one who looks down at it.
    pitch 60 && hold w 0.3 && shot spring-rider 2
    xdotool key e && shot task-09-spring-rider 4
    xdotool key Escape && sleep 3 && recenter && pitch -60 && look -160 && look -130
    look 55 && hold w 4 && look -25 && hold w 5 && look 25 && hold w 4 && look -15 && hold w 2.5 && hold w 0.6
    # The fruit is offered to one who looks up into the tree.
    pitch -60 && shot mandarin-tree 2
    xdotool key e && sleep 4 && xdotool key e && shot task-10-mandarin 6
    xdotool key e && sleep 5 && xdotool key e && sleep 5 && xdotool key e && sleep 3 && xdotool key Escape && sleep 2
    xdotool key Tab && sleep 3 && xdotool key Tab && sleep 3 && click 130 460 && sleep 1 && xdotool key e && sleep 3
    xdotool key Escape && sleep 2 && xdotool key Escape && sleep 2 && recenter
    # Back to the park's town map by the gate: its face looks into the park.
    pitch 60 && look 200 && look 100 && look 15 && hold w 6 && hold a 0.7 && look 60 && hold w 0.3 && look -60
    hold d 0.5 && hold s 0.4 && hold a 0.8 && look 80 && hold w 0.25 && hold s 0.6 && hold d 0.3 && look -90
    hold w 0.9 && hold d 0.7 && look -50 && hold w 0.25 && shot park-map 2
    xdotool key e && sleep 4 && click 588 441 && shot street-again 14
    # The household shop is the one past the bookshop, whose window the marker seems to hang in from here.
    look -25 && hold w 6 && look 10 && hold w 5 && hold w 3.5 && hold w 2.5 && look -60 && hold d 2.5
    hold s 0.6 && hold d 2.2 && hold w 2 && look -15 && hold w 2.5 && hold w 2.5 && hold w 1.5
    look 30 && hold w 0.5 && pitch 40 && look 70 && hold w 0.3 && look 90 && hold w 0.25 && shot garden-tools 2
    xdotool key e && sleep 4 && xdotool key e && shot task-11-shovel 3
    xdotool key Escape && shot shop-floor 3
    ;;
  *) fail "no stage $stage" ;;
esac
! grep -q '^error' "$home/output" || fail "errors were logged"
echo "tutorial-play: played the stage $stage; the pictures are in $pictures"
