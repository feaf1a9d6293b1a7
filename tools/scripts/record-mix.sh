#!/usr/bin/env bash
# Records what the published Linux build plays, from the title into the apartment and out of its door, and measures it.
# Run it after publish.sh, under a virtual screen:
#   xvfb-run -a -s '-screen 0 1280x720x24' tools/scripts/record-mix.sh [SECONDS] [RECORDING]
# The sound device is a file of 32-bit floats, two channels at 44100 Hz, written as fast as it would be heard.
# Prints the peak and loudness of the whole and of each second; fails if it is silent or reaches full scale.
set -euo pipefail
cd "$(dirname "$0")/../.."
length=${1:-60}
home=$(mktemp -d)
recording=${2:-$home/mix.raw}
env -C / XDG_DATA_HOME="$home" SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$recording" \
  "$PWD/dist/linux-x64/LittleDays" 2>"$home/output" &
game=$!
trap 'kill $game 2>/dev/null || true; wait $game 2>/dev/null || true; rm -rf "$home"' EXIT
began=$SECONDS

# Title, slot, difficulty, creation; then round to the door, open it and step out.
sleep 12
xdotool mousemove 640 700
for key in e q q q; do xdotool key $key sleep 3; done
sleep 8
xdotool keydown s sleep 2 keyup s sleep 1
for _ in 1 2 3 4 5; do xdotool mousemove_relative -- 400 0 sleep 0.7; done
xdotool keydown a sleep 3.3 keyup a keydown w sleep 0.6 keyup w keydown a sleep 0.7 keyup a key e sleep 1.5
xdotool keydown s sleep 0.4 keyup s keydown a sleep 0.4 keydown w sleep 1.2 keyup a sleep 1.5 keyup w
while ((SECONDS - began < length)); do
  kill -0 $game 2>/dev/null || { cat "$home/output" >&2; echo "record-mix: the program ended" >&2; exit 1; }
  sleep 1
done
kill $game 2>/dev/null || true
wait $game 2>/dev/null || true

od -An -v -tf4 -w8 "$recording" | awk -v rate=44100 '
  function db(level) { return level > 0 ? 20 * log(level) / log(10) : -999 }
  {
    for (channel = 1; channel <= 2; channel++) {
      sample = $channel + 0
      size = sample < 0 ? -sample : sample
      if (size > peak) peak = size
      if (size > second_peak) second_peak = size
      if (size >= 1) clipped++
      power += sample * sample
      second_power += sample * sample
    }
    if (++frames % rate == 0) {
      line = line sprintf(" %d:%.0f/%.0f", frames / rate, db(sqrt(second_power / rate / 2)), db(second_peak))
      if (second_peak < 0.001) silent++
      second_power = second_peak = 0
    }
  }
  END {
    printf "each second, RMS/peak in dBFS:%s\n", line
    printf "%.1f s: peak %.3f (%.1f dBFS), RMS %.1f dBFS, %d samples at full scale, %d silent seconds\n",
      frames / rate, peak, db(peak), db(sqrt(power / (frames * 2))), clipped, silent
    if (peak < 0.01) { print "record-mix: the mix is silent"; exit 1 }
    if (clipped > 0) { print "record-mix: the mix clips"; exit 1 }
  }'
