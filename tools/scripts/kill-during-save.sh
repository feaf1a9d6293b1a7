#!/usr/bin/env bash
# Kills the built program in the middle of a save, again and again on one slot. Run it under a virtual screen:
#   xvfb-run -a -s '-screen 0 640x360x24' tools/scripts/kill-during-save.sh [KILLS] [PROGRAM]
# It kills the published build, dist/linux-x64/LittleDays, when there is one, and otherwise the one ./play builds.
# After each kill the slot must be wholly the old save or wholly the new, and the next start must continue it without complaint.
# It needs a temporary folder on a disk that records when a file was read, as most do.
set -euo pipefail
shopt -s nullglob
cd "$(dirname "$0")/../.."
wanted=${1:-100}
program=${2:-dist/linux-x64/LittleDays}
[ -n "${2:-}" ] || [ -x "$program" ] || program=artifacts/bin/Desktop/release/LittleDays
home=$(mktemp -d)
slot=$home/LittleDays/slot00
records=(scene_apartment npc game skills effects player equipment)
game= hands=

stop() {
  for process in $game $hands; do kill -9 "$process" || true; wait "$process" || true; done 2>/dev/null
  game= hands=
}
trap 'stop; rm -rf "$home"' EXIT

fail() {
  echo "kill-during-save: $1" >&2
  cat "$home/output" >&2
  ls -lR --full-time "$home/LittleDays" >&2
  exit 1
}

start() {
  XDG_DATA_HOME=$home SDL_AUDIO_DRIVER=dummy DOTNET_EnableDiagnostics=0 "$program" 2>"$home/output" &
  game=$!
  deadline=$((SECONDS + 90))
}

# Presses a key until a test holds; seldom, as the presses queue up while the program starts.
press_until() {
  local key=$1 goal=$2 tries=0
  shift 2
  until "$@"; do
    [ $SECONDS -lt $deadline ] && kill -0 $game 2>/dev/null || fail "the program never $goal"
    ((tries++ % 5)) || xdotool key "$key"
    sleep 0.1
  done
}

# The file that holds a record: a committed one is preferred until it has been moved into the slot.
file_of() { [ -e "$slot.committed/$1.dat" ] && echo "$slot.committed/$1.dat" || echo "$slot/$1.dat"; }

all_read() { for file in "${files[@]}"; do [ ! -N "$file" ] || return 1; done; }

continue_slot() {
  mapfile -t files < <(for record in "${records[@]}"; do file_of "$record"; done)
  touch -c -a -d @0 "${files[@]}"
  start
  press_until q "loaded the slot" all_read
}

check_no_complaint() {
  local damaged=("$slot"/*.damaged*)
  [ ${#damaged[@]} = 0 ] && [ ! -s "$home/output" ] || fail "the slot did not load cleanly"
}

# Menu, settings, "Save and leave"; and from the top again if a press was lost.
ask_for_save() {
  local presses=()
  for _ in {1..15}; do
    presses+=(sleep 0.3 key Tab sleep 0.3 key e mousemove 450 260 click --repeat 12 --delay 300 1 key Escape sleep 0.5 key Escape)
  done
  xdotool "${presses[@]}" &
  hands=$!
}

# Spins without starting a process, as a save lasts only milliseconds.
kill_on_writing() {
  until [[ $1 -nt $home/began || $slot/game.dat -nt $home/began ]]; do
    ((SECONDS < deadline)) || fail "the program never saved"
  done
  stop
}

# The smallest window and the plainest picture, for speed.
hex() { sed -n "s#.*<$1>\(.*\)</$1>#\1#p" data/save.xml | tr -d '\n' | od -An -tx1 | tr -d ' \n'; }
mkdir "$home/LittleDays"
echo '{"windowed":1,"resolution":"640x360","aa":0,"mirrors":0,"shadow_distance":0}' |
  openssl aes-128-cbc -K "$(hex key)" -iv "$(hex vector)" -base64 -A >"$home/LittleDays/settings.dat"

# A new game, to have a slot. Creating the player ends with the first save.
xdotool mousemove 320 350
start
press_until e "opened its window" [ -d "$slot" ]
press_until q "saved a new game" [ -s "$slot/game.dat" ]
sleep 1
stop

moments=("$slot.staged" "$slot.staged/"{npc,game,effects,equipment}.dat "$slot.committed/"{game,equipment}.dat "$slot/npc.dat")
before_commit=0 after_commit=0 late=0
for ((round = 0; before_commit + after_commit < wanted; round++)); do
  ((late <= wanted + 10)) || fail "too many kills came after the save was over"
  touch "$home/began"
  continue_slot
  old=$(cat "${files[@]}" | cksum)
  ask_for_save
  kill_on_writing "${moments[round % ${#moments[@]}]}"
  check_no_complaint

  fresh=0
  for record in "${records[@]}"; do
    [ -s "$(file_of "$record")" ] || fail "$record.dat is lost"
    [ ! "$(file_of "$record")" -nt "$home/began" ] || fresh=$((fresh + 1))
  done
  if [ $fresh = 0 ]; then
    [ "$(for record in "${records[@]}"; do cat "$(file_of "$record")"; done | cksum)" = "$old" ] || fail "the old save was changed"
    before_commit=$((before_commit + 1))
  elif [ $fresh != ${#records[@]} ]; then
    fail "the slot is a mix of two saves"
  elif [ -d "$slot.committed" ]; then
    after_commit=$((after_commit + 1))
  else
    late=$((late + 1))
  fi
  echo "$SECONDS s: $before_commit kills before the commit, $after_commit after it, $late too late to count"
done

continue_slot
sleep 2
check_no_complaint
echo "kill-during-save: the slot loaded whole after each of $wanted kills in the middle of a save"
