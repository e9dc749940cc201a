#!/usr/bin/env bash
# The day screen's frame statistics under Xvfb: the e2e script tests/e2e/day-play.txt at
# population 50, then the same steps at 2000 (the script without its choice of population and
# without its checks, which name figures of the smaller island). Prints one --frame-stats line each.
#   tools/day-frame-stats.sh
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/IsleOfChains.Desktop -c Release -v q -nologo >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
grep -v -e '^expect ' -e '^tap upCount' tests/e2e/day-play.txt > "$work/day-play-2000.txt"
for run in "50 $PWD/tests/e2e/day-play.txt" "2000 $work/day-play-2000.txt"; do
  set -- $run
  mkdir -p "$work/$1"
  stats=$(cd "$work/$1" && xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$OLDPWD/src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll" \
    --script "$2" --lang eng --seed 1 --data-dir data --frame-stats 2>&1 | grep '^frames=')
  echo "population=$1 $stats"
done
