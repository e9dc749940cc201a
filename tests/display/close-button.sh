#!/usr/bin/env bash
# The window's close button (one WM_DELETE_WINDOW, what a window manager sends) ends the program
# at once: on the menu it quits; on the day screen it stores the game first.
#   tests/display/close-button.sh [DISPLAY]   the display number to use (else a free one from
#   DISPLAY_BASE, 200 when unset)
# Needs Xvfb and python3; the program built in Release. Prints one line per case, then "passed" or "failed".
set -uo pipefail
cd "$(dirname "$0")/../.."
program=$PWD/src/IsleOfChains.Desktop/bin/Release/net10.0/IsleOfChains.dll
closer=$PWD/tests/display/close-window.py
work=$(mktemp -d)
xvfb=
cleanup() {
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null
  wait 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

. tests/display/xvfb.bash
if ! start_xvfb "${1:-}"; then
  echo "close button: Xvfb did not start"; cat "$work/xvfb.log"; echo failed; exit 1
fi
export DISPLAY=":$shown" XAUTHORITY=/dev/null

# Waits at most $1 seconds for process $2 to end; its exit code, or 124 when it did not.
ends_within() {
  for _ in $(seq $(( $1 * 10 ))); do
    if ! kill -0 "$2" 2>/dev/null; then wait "$2"; return $?; fi
    sleep 0.1
  done
  kill "$2" 2>/dev/null; wait "$2" 2>/dev/null
  return 124
}

ok=1
for run in 1 2 3; do
  (cd "$work" && exec dotnet "$program" --lang eng --data-dir "$work/menu-$run") >"$work/out" 2>&1 &
  game=$!
  sleep 2
  python3 "$closer" "$DISPLAY" >/dev/null
  ends_within 5 "$game"; rc=$?
  if [ "$rc" -eq 0 ]; then
    echo "close button on the menu, run $run: one close quit"
  else
    echo "close button on the menu, run $run: still running 5 s after one close (exit $rc)"; cat "$work/out"; ok=0
  fi
done

# The day screen: a new game of 50 played to its first day, then left waiting.
cat >"$work/day.txt" <<'SCRIPT'
wait 0.5
tap upCount
tap upCount
tap upCount
tap upCount
tap NewGame
waitfor DefaultName
tap DefaultName
waitfor OkButton
tap OkButton
wait 0.2
tap OkButton
wait 0.2
tap OkButton
wait 0.2
tap OkButton
wait 0.3
expect Day 1.
shot day.png
wait 60
SCRIPT
(cd "$work" && exec dotnet "$program" --script day.txt --lang eng --data-dir "$work/day") >"$work/out" 2>&1 &
game=$!
for _ in $(seq 300); do [ -s "$work/day.png" ] && break; kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
python3 "$closer" "$DISPLAY" >/dev/null
ends_within 5 "$game"; rc=$?
if [ "$rc" -ne 124 ] && grep -q 'quit first' "$work/out" && [ -s "$work/day/save.db" ]; then
  echo "close button on the day screen: one close stored the game and quit"
else
  echo "close button on the day screen: exit $rc, stored: $([ -s "$work/day/save.db" ] && echo yes || echo no)"; cat "$work/out"; ok=0
fi
if [ "$ok" -eq 1 ]; then echo passed; else echo failed; exit 1; fi
