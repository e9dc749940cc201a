#!/usr/bin/env bash
# Measures the custom island's difficulty positions: for each position 0 to 13 (brutality 0, at the
# population asked for), how many autopilot games reach the final battle alive.
# Usage: tools/variant-balance.sh [seeds, default 200] [population, default 250] [extra simulator options...]
set -uo pipefail
cd "$(dirname "$0")/.."
seeds="${1:-200}"
population="${2:-250}"
shift 2 2>/dev/null || shift $#
dotnet build -c Release tools/IsleOfChains.Sim >/dev/null || { echo "build failed"; exit 1; }
sim=tools/IsleOfChains.Sim/bin/Release/net10.0/IsleOfChains.Sim.dll
jobs=$(nproc)
echo "| difficulty position | reached the final battle | of games |"
echo "|---|---|---|"
for d in $(seq 0 13); do
  # shellcheck disable=SC2068
  reached=$(seq 1 "$seeds" | xargs -P "$jobs" -I{} sh -c "dotnet $sim --variant $d,0 --population $population --seed {} $* 2>/dev/null | grep -c 'tournament FinalBoss'" | awk '{s+=$1} END {print s}')
  echo "| $d | $reached | $seeds |"
done
