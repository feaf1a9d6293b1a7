#!/usr/bin/env bash
# Times the published Linux build from launch to its title, as the budgets count start_ms: the screen is read every 50 ms
# until it is a picture of many colours. Run it after publish.sh, under a virtual screen:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/start-time.sh [RUNS]
# Prints each run's time and then the median, in milliseconds. The first run also fills the driver's shader cache.
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-5}
home=$(mktemp -d)
cp -r dist/linux-x64 "$home/program"
game=
trap '[ -z "$game" ] || kill $game 2>/dev/null || true; rm -rf "$home"' EXIT

times=()
for run in $(seq "$runs"); do
  rm -rf "$home/data"
  began=$(date +%s%N)
  env -C / XDG_DATA_HOME="$home/data" SDL_AUDIO_DRIVER=dummy "$home/program/LittleDays" 2>/dev/null &
  game=$!
  while :; do
    kill -0 $game 2>/dev/null || { echo "start-time: the program ended before its title" >&2; exit 1; }
    xwd -root -silent | convert xwd:- "$home/screen.png"
    [ "$(identify -format %k "$home/screen.png")" -gt 500 ] && break
    sleep 0.05
  done
  took=$((($(date +%s%N) - began) / 1000000))
  kill $game
  wait $game 2>/dev/null || true
  game=
  echo "run $run: $took ms"
  times+=("$took")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{ all[NR] = $1 } END { print "median:", all[int((NR + 1) / 2)], "ms" }'
