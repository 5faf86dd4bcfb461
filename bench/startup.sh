#!/usr/bin/env bash
# Start-up time of the desktop game against a bare Raylib window, process start to first drawn frame,
# under Xvfb, the two launched in turn in one run (so both see the same machine load).
#
#   bench/startup.sh [runs]          (WARM=n: uncounted runs first, 4 unless given)
#
# Both programs are measured as they ship: published for this machine (dotnet publish -c Release
# -r <rid>, framework-dependent, ReadyToRun: code compiled ahead), into a scratch folder, by this
# script. With BUILD_OUTPUT=1 it measures the build outputs instead (dotnet build -c Release
# src/Desktop bench/BareWindow first), whose every start JITs what it runs.
#
# The host has no start-up report of its own, so this measures from outside: the game runs with
# --frames 1 --screenshot, which writes the PNG while the first frame is drawn (before the buffer
# swap), and the time from launching the process to the PNG appearing on disk is the figure. The bare
# program (bench/BareWindow) opens the same 540x960 window with the same flags, draws one frame and
# writes it the same way. Both include writing the PNG and leave out Xvfb's own start (one server
# serves every run). Each game run gets a fresh save directory (a first start).
set -eu
RUNS=${1:-10}
# The first starts in a new cache folder fill caches, Mesa's GL shader cache among them: the game
# draws with more shader variants than the bare window, and a start that quits after one frame
# leaves only part of them written, so it takes about four starts before none is compiled again.
WARM=${WARM:-4}
ROOT=$(cd "$(dirname "$0")/.." && pwd)
WORK=$(mktemp -d)
if [ "${BUILD_OUTPUT:-0}" = 1 ]; then
  GAME="$ROOT/src/Desktop/bin/Release/net10.0/Desktop"
  BARE="$ROOT/bench/BareWindow/bin/Release/net10.0/BareWindow"
else
  RID=$(dotnet --info | awk '/^ *RID:/ {print $2; exit}')
  for p in src/Desktop bench/BareWindow; do
    dotnet publish "$ROOT/$p" -c Release -r "$RID" --self-contained false -nologo -v q -o "$WORK/$(basename $p)" >"$WORK/publish.log" 2>&1 \
      || { echo "publish of $p failed:"; cat "$WORK/publish.log"; exit 1; } >&2
  done
  GAME="$WORK/Desktop/Desktop"
  BARE="$WORK/BareWindow/BareWindow"
fi
for exe in "$GAME" "$BARE"; do
  [ -x "$exe" ] || { echo "build first: dotnet build -c Release src/Desktop bench/BareWindow" >&2; exit 1; }
done
DISPLAY_NO=:91
Xvfb $DISPLAY_NO -screen 0 1280x1024x24 >/dev/null 2>&1 &
XVFB=$!
trap 'kill $XVFB 2>/dev/null; rm -rf "$WORK"' EXIT
sleep 1
export DISPLAY=$DISPLAY_NO
# The game's start-up profile (see src/Desktop/JitProfile.cs) is kept here, apart from the user's:
# another build of the game started meanwhile would record a profile that fits this one badly.
export XDG_CACHE_HOME="$WORK/cache"
mkdir -p "$XDG_CACHE_HOME"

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
for i in $(seq $((1 - WARM)) "$RUNS"); do
  mkdir -p "$WORK/save$i"
  b=$(first_frame "$WORK/bare$i.png" "$BARE" "$WORK/bare$i.png")
  g=$(first_frame "$WORK/game$i.png" "$GAME" --frames 1 --screenshot "$WORK/game$i.png" --save-dir "$WORK/save$i" --size 540x960)
  # Runs up to 0 warm the caches and are not counted.
  if [ "$i" -gt 0 ]; then game+=("$g"); bare+=("$b"); fi
  echo "run $i: game ${g} ms, bare window ${b} ms" >&2
done
gm=$(median "${game[@]}"); bm=$(median "${bare[@]}")
gw=$(printf '%s\n' "${game[@]}" | sort -n | tail -1)
ratio=$(awk -v g="$gm" -v b="$bm" 'BEGIN {printf "%.2f", g / b}')
echo "$([ "${BUILD_OUTPUT:-0}" = 1 ] && echo "build outputs" || echo "published (ReadyToRun)"): game: median ${gm} ms, worst ${gw} ms; bare Raylib window: median ${bm} ms; over ${RUNS} runs each"
echo "game / bare: ${ratio}x (goal: <= 2x)"
