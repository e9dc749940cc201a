#!/usr/bin/env bash
# The battle screen's frame statistics under Xvfb: the set three-against-three tournament fight
# (--battle tourney) played to its end at the given speed, the player tapping an enemy on every
# turn, every figure animating in turn.
#   tools/battle-frame-stats.sh [1|2|4]
set -euo pipefail
cd "$(dirname "$0")/.."
speed=${1:-1}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
{
  echo "waitscene Battle 10"
  case "$speed" in
    2) echo "key space" ;;
    4) printf 'key space\nkey space\n' ;;
  esac
  for _ in $(seq 1 200); do
    printf 'tapif Enemy1\ntapif Enemy2\ntapif Enemy3\nwait 0.2\n'
  done
  echo "waitscene Day 120"
} >"$work/fight.txt"
dotnet build src/IsleOfChains.Desktop -c Release -v q -nologo >/dev/null
xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll \
  --battle tourney --script "$work/fight.txt" --lang eng --seed 1 --data-dir "$work/data" --frame-stats
