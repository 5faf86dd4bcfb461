#!/usr/bin/env bash
# Start-up time of the desktop game against a bare Raylib window, process start to first drawn frame,
# under Xvfb, the two launched in turn in one run (so both see the same machine load).
#
#   bench/startup.sh [runs]     (build first: dotnet build -c Release src/Desktop bench/BareWindow)
#
# The host has no start-up report of its own, so this measures from outside: the game runs with
# --frames 1 --screenshot, which writes the PNG while the first frame is drawn (before the buffer
# swap), and the time from launching the process to the PNG appearing on disk is the figure. The bare
# program (bench/BareWindow) opens the same 540x960 window with the same flags, draws one frame and
# writes it the same way. Both include writing the PNG and leave out Xvfb's own start (one server
# serves every run). Each game run gets a fresh save directory (a first start).
set -eu
RUNS=${1:-10}
ROOT=$(cd "$(dirname "$0")/.." && pwd)
GAME="$ROOT/src/Desktop/bin/Release/net10.0/Desktop"
BARE="$ROOT/bench/BareWindow/bin/Release/net10.0/BareWindow"
for exe in "$GAME" "$BARE"; do
  [ -x "$exe" ] || { echo "build first: dotnet build -c Release src/Desktop bench/BareWindow" >&2; exit 1; }
done
DISPLAY_NO=:91
Xvfb $DISPLAY_NO -screen 0 1280x1024x24 >/dev/null 2>&1 &
XVFB=$!
WORK=$(mktemp -d)
trap 'kill $XVFB 2>/dev/null; rm -rf "$WORK"' EXIT
sleep 1
export DISPLAY=$DISPLAY_NO

# Launches one program and prints the milliseconds until its PNG is on disk.
first_frame() {
  local shot=$1; shift
  local t0 t1 pid
  t0=$(date +%s%N)
  "$@" >"$shot.log" 2>&1 &
  pid=$!
  while [ ! -s "$shot" ]; do
    kill -0 $pid 2>/dev/null || break
    sleep 0.002
  done
  t1=$(date +%s%N)
  wait $pid || true
  [ -s "$shot" ] || { echo "$1 drew no frame; see $shot.log" >&2; exit 1; }
  echo $(( (t1 - t0) / 1000000 ))
}

median() {
  printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print (NR%2) ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2}'
}

game=(); bare=()
for i in $(seq 0 "$RUNS"); do
  mkdir -p "$WORK/save$i"
  b=$(first_frame "$WORK/bare$i.png" "$BARE" "$WORK/bare$i.png")
  g=$(first_frame "$WORK/game$i.png" "$GAME" --frames 1 --screenshot "$WORK/game$i.png" --save-dir "$WORK/save$i" --size 540x960)
  # Run 0 warms the disk cache and is not counted.
  if [ "$i" -gt 0 ]; then game+=("$g"); bare+=("$b"); fi
  echo "run $i: game ${g} ms, bare window ${b} ms" >&2
done
gm=$(median "${game[@]}"); bm=$(median "${bare[@]}")
gw=$(printf '%s\n' "${game[@]}" | sort -n | tail -1)
ratio=$(awk -v g="$gm" -v b="$bm" 'BEGIN {printf "%.2f", g / b}')
echo "game: median ${gm} ms, worst ${gw} ms; bare Raylib window: median ${bm} ms; over ${RUNS} runs each"
echo "game / bare: ${ratio}x (goal: <= 2x)"
