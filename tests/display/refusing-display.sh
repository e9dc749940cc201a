#!/usr/bin/env bash
# The program on a display that refuses some of its connections (a loaded or vanishing X server):
# whichever connection is refused, it ends with one line and exit code 3, or plays; it never crashes.
#   tests/display/refusing-display.sh [REAL PROXY]   the display numbers to use (else free ones
#   from DISPLAY_BASE, 200 when unset)
# Needs Xvfb and python3; the program built in Release. Prints one line per case, then "passed" or "failed".
set -uo pipefail
cd "$(dirname "$0")/../.."
program=src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll
work=$(mktemp -d)
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2>/dev/null; done
  wait 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

# The real server: on the number given, or a free one.
. tests/display/xvfb.bash
if ! start_xvfb "${1:-}"; then
  echo "refusing display: Xvfb did not start"; cat "$work/xvfb.log"; echo failed; exit 1
fi
real=$shown
pids+=("$xvfb")

printf 'wait 0.2\n' >"$work/quit.txt"
ok=1
# after:K lets the first K connections through; a list refuses just those.
for pattern in after:0 after:1 after:2 after:3 after:4 3 4 3,5,7,9,11 2,3,4,5,6,7,8,9,10; do
  python3 tests/display/refusing-proxy.py "$real" "$pattern" "${2:-from:$((real + 1))}" >"$work/proxy.out" 2>"$work/proxy.err" &
  proxy=$!
  for _ in $(seq 50); do [ -s "$work/proxy.out" ] && break; sleep 0.1; done
  shown=$(head -1 "$work/proxy.out")
  DISPLAY=":$shown" XAUTHORITY=/dev/null timeout 120 dotnet "$program" --script "$work/quit.txt" --lang eng \
    --data-dir "$work/data-$pattern" >"$work/out" 2>"$work/err"
  rc=$?
  kill "$proxy" 2>/dev/null; wait "$proxy" 2>/dev/null
  : >"$work/proxy.out"
  lines=$(grep -c . "$work/err")
  if { [ "$rc" -eq 3 ] && [ "$lines" -eq 1 ]; } || { [ "$rc" -eq 0 ] && grep -q '^Script passed' "$work/out"; }; then
    echo "refusing display $pattern: exit $rc, $(head -c 160 "$work/err" | head -1)"
  else
    echo "refusing display $pattern: exit $rc with $lines lines on the error stream (want 3 and one line, or 0)"
    cat "$work/err" "$work/out"
    ok=0
  fi
  rm -rf "$work/data-$pattern"
done
if [ "$ok" -eq 1 ]; then echo passed; else echo failed; exit 1; fi
