#!/usr/bin/env bash
# The day screen's frame statistics under Xvfb: the e2e script tests/e2e/day-play.txt at
# population 50, then the same steps at 2000 (the script without its choice of population and
# without its checks, which name figures of the smaller island). Each runs twice: as written, and
# without its screenshots, whose writing to disk falls inside the frame that takes them.
# Prints one --frame-stats line per run.
#   tools/day-frame-stats.sh
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/IsleOfChains.Desktop -c Release -v q -nologo >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
grep -v -e '^expect ' -e '^tap upCount' tests/e2e/day-play.txt > "$work/day-play-2000.txt"
grep -v -e '^shot ' tests/e2e/day-play.txt > "$work/day-play-50-noshots.txt"
grep -v -e '^shot ' "$work/day-play-2000.txt" > "$work/day-play-2000-noshots.txt"
for run in "50 shots $PWD/tests/e2e/day-play.txt" "2000 shots $work/day-play-2000.txt" \
  "50 noshots $work/day-play-50-noshots.txt" "2000 noshots $work/day-play-2000-noshots.txt"; do
  set -- $run
  mkdir -p "$work/$1-$2"
  out=$(cd "$work/$1-$2" && xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$OLDPWD/src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll" \
    --script "$3" --lang eng --seed 1 --data-dir data --frame-stats 2>&1 || true)
  stats=$(grep '^frames=' <<<"$out" || echo "failed: $(tail -1 <<<"$out")")
  echo "population=$1 $2 $stats"
done
