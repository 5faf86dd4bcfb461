#!/usr/bin/env bash
# Start-up time of the desktop game: process start to its first drawn frame, under Xvfb.
#
#   bench/startup.sh [runs]        (build first: dotnet build -c Release src/Desktop)
#
# The host has no start-up report of its own, so this measures from outside: the game runs with
# --frames 1 --screenshot, which writes the PNG while the first frame is drawn (before the buffer
# swap), and the time from launching the process to the PNG appearing on disk is the figure. It
# includes writing the PNG (a little more than the first frame itself) and leaves out Xvfb's own
# start (one server serves every run). Each run gets a fresh save directory (a first start).
set -eu
RUNS=${1:-10}
ROOT=$(cd "$(dirname "$0")/.." && pwd)
GAME="$ROOT/src/Desktop/bin/Release/net10.0/Desktop"
[ -x "$GAME" ] || { echo "build first: dotnet build -c Release src/Desktop" >&2; exit 1; }
DISPLAY_NO=:91
Xvfb $DISPLAY_NO -screen 0 1280x1024x24 >/dev/null 2>&1 &
XVFB=$!
trap 'kill $XVFB 2>/dev/null' EXIT
sleep 1
export DISPLAY=$DISPLAY_NO
WORK=$(mktemp -d)
times=()
for i in $(seq 0 "$RUNS"); do
  shot="$WORK/first$i.png"
  save="$WORK/save$i"
  mkdir -p "$save"
  t0=$(date +%s%N)
  "$GAME" --frames 1 --screenshot "$shot" --save-dir "$save" --size 540x960 >"$WORK/log$i.txt" 2>&1 &
  pid=$!
  while [ ! -s "$shot" ]; do
    kill -0 $pid 2>/dev/null || break
    sleep 0.002
  done
  t1=$(date +%s%N)
  wait $pid || true
  [ -s "$shot" ] || { echo "run $i drew no frame; see $WORK/log$i.txt" >&2; exit 1; }
  ms=$(( (t1 - t0) / 1000000 ))
  # Run 0 warms the disk cache and is not counted.
  [ "$i" -gt 0 ] && times+=("$ms")
  echo "run $i: ${ms} ms" >&2
done
sorted=$(printf '%s\n' "${times[@]}" | sort -n)
median=$(echo "$sorted" | awk '{a[NR]=$1} END {print (NR%2) ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2}')
worst=$(echo "$sorted" | tail -1)
echo "start-up to first drawn frame: median ${median} ms, worst ${worst} ms over ${RUNS} runs (goal: <= 1000 ms)"
rm -rf "$WORK"
