#!/usr/bin/env bash
# Plays many whole games on autopilot at every population and difficulty, each seed once with the
# ordinary player and once with a champion who plays through to the final battle, and counts the
# games that throw or hang. Usage: tools/sim-seeds.sh [seeds per setting, default 20] [day limit, default 400]
set -uo pipefail
cd "$(dirname "$0")/.."
seeds="${1:-20}"
days="${2:-400}"
dotnet build -c Release tools/IsleOfChains.Sim >/dev/null || { echo "build failed"; exit 1; }
sim=tools/IsleOfChains.Sim/bin/Release/net10.0/IsleOfChains.Sim.dll
failed=0
for population in 50 100 250 1000 2000; do
  for difficulty in 0 1 2 3 4; do
    worst=0
    for seed in $(seq 1 "$seeds"); do
      for champion in "" "--champion"; do
        # shellcheck disable=SC2086
        if ! out=$(timeout 120 dotnet "$sim" --population "$population" --difficulty "$difficulty" --seed "$seed" --days "$days" $champion 2>&1); then
          echo "FAILED population=$population difficulty=$difficulty seed=$seed $champion"
          echo "$out" | tail -5
          failed=$((failed + 1))
          continue
        fi
        max=$(echo "$out" | tail -1 | sed -n 's/.*max_ms=\([0-9.]*\).*/\1/p')
        worst=$(python3 -c "print(max($worst, $max))")
      done
    done
    echo "population=$population difficulty=$difficulty seeds=$seeds worst_max_ms=$worst"
  done
done
echo "$failed failed"
[ "$failed" -eq 0 ]
