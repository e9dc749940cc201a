#!/usr/bin/env bash
# Sourced by the scripts here: starts Xvfb on display $1 when given, else on the first free number
# from DISPLAY_BASE (200 when unset; a number is free when no X server's lock or socket is there,
# and Xvfb itself takes the lock, so a race only moves it on to the next). Sets xvfb (its process)
# and shown (its number); returns non-zero when no server started.
start_xvfb() {
  local want=${1:-} n tries
  n=${want:-${DISPLAY_BASE:-200}}
  for tries in $(seq 20); do
    if [ -z "$want" ]; then
      while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$((n + 1)); done
    fi
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
    xvfb=$!
    for _ in $(seq 50); do
      [ -S "/tmp/.X11-unix/X$n" ] && { shown=$n; return 0; }
      kill -0 "$xvfb" 2>/dev/null || break
      sleep 0.1
    done
    kill "$xvfb" 2>/dev/null; wait "$xvfb" 2>/dev/null; xvfb=
    [ -n "$want" ] && return 1
    n=$((n + 1))
  done
  return 1
}
