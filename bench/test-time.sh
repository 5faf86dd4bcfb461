#!/usr/bin/env bash
# Wall time of the whole `dotnet test`, for this tree and optionally another one (an older commit),
# run alternately so that the load of a busy machine falls on both alike.
#
#   bench/test-time.sh [runs] [other-tree]
#
# Each tree is built once (Debug, as `dotnet test` builds it); the runs then use --no-build, so the
# figure is the tests alone. To compare with an older commit:
#   git worktree add /tmp/older <commit> && bench/test-time.sh 3 /tmp/older
set -eu
RUNS=${1:-3}
ROOT=$(cd "$(dirname "$0")/.." && pwd)
TREES=("$ROOT")
[ $# -ge 2 ] && TREES+=("$(cd "$2" && pwd)")
for tree in "${TREES[@]}"; do (cd "$tree" && dotnet build >/dev/null) || { echo "build failed: $tree" >&2; exit 1; }; done
declare -A all
for i in $(seq 1 "$RUNS"); do
  for tree in "${TREES[@]}"; do
    t0=$(date +%s%N)
    (cd "$tree" && dotnet test --no-build >/dev/null 2>&1) || echo "tests failed in $tree (run $i)" >&2
    ms=$(( ($(date +%s%N) - t0) / 1000000 ))
    all[$tree]="${all[$tree]:-} $ms"
    echo "run $i  $tree  $ms ms"
  done
done
for tree in "${TREES[@]}"; do
  median=$(echo ${all[$tree]} | tr ' ' '\n' | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')
  echo "median $tree  $median ms"
done
