#!/usr/bin/env bash
# The menu's frame statistics under Xvfb, driven by xdotool as a player would:
#   tools/frame-stats.sh still|slider [WIDTHxHEIGHT]
# still: the menu left alone for 30 s; slider: the options panel's first slider dragged across and
# back for about 30 s. The window is sized to the whole screen. Needs xvfb-run and xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."
mode=${1:-still}
size=${2:-1280x720}
if [ "$mode" != inner ]; then
  dotnet build src/IsleOfChains.Desktop -c Release -v q -nologo >/dev/null
  exec xvfb-run -a -s "-screen 0 ${size}x24" bash "$0" inner "$size" "$mode"
fi
size=$2
mode=$3
w=${size%x*}
h=${size#*x}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll --lang eng --data-dir "$data" --frame-stats &
pid=$!
win=""
for _ in $(seq 1 100); do
  win=$(xdotool search --name "Isle of Chains" 2>/dev/null | head -1 || true)
  [ -n "$win" ] && break
  sleep 0.1
done
[ -n "$win" ] || { echo "the window did not open"; kill "$pid"; exit 1; }
xdotool windowmove "$win" 0 0 windowsize "$win" "$w" "$h"
sleep 2
# Canvas point (x, y) to the screen: the canvas is letterboxed into the window.
scale=$(python3 -c "print(min($w/1280, $h/720))")
at() { python3 -c "s=$scale; print(round(($w-1280*s)/2+$1*s), round(($h-720*s)/2+$2*s))"; }
if [ "$mode" = still ]; then
  xdotool mousemove $(at 640 700)
  sleep 30
else
  xdotool mousemove $(at 164 72) click 1
  sleep 0.5
  # The difficulty slider runs from canvas x 260 to 1020 at y 274.
  read -r x0 y < <(at 262 274)
  read -r x1 _ < <(at 1018 274)
  end=$((SECONDS + 30))
  while [ $SECONDS -lt $end ]; do
    steps=""
    for i in $(seq 0 60); do steps="$steps mousemove $((x0 + (x1 - x0) * i / 60)) $y sleep 0.03"; done
    back=""
    for i in $(seq 60 -1 0); do back="$back mousemove $((x0 + (x1 - x0) * i / 60)) $y sleep 0.03"; done
    # shellcheck disable=SC2086
    xdotool mousemove "$x0" "$y" mousedown 1 $steps $back mouseup 1
  done
  xdotool key Escape
  sleep 0.3
fi
xdotool key Escape
wait "$pid"
