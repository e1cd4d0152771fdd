#!/usr/bin/env bash
# Plays the first stage of the built game in a real window, with real mouse and key events, and closes it. Needs a display.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/prepare.sh"

# Window pixels from the top left, at 540 x 960.
ACCEPT=(270 855)
THUMB=(270 680)

data=$(mktemp -d)
LC_ALL=C dotnet "$ROOT/artifacts/bin/Desktop/release/VelvetDune.dll" --data-dir "$data" --size 540x960 &
game=$!
trap 'kill -KILL $game 2>/dev/null || true; rm -rf "$data"' EXIT

fail() { echo "The window test failed: $*" >&2; exit 1; }
point() { xdotool mousemove --window "$window" "$@"; }
click() { point "$@" click 1; }

# Repeats an action until the game has logged an event.
repeat_until() {
  local event=$1 deadline=$((SECONDS + 120))
  until grep -qE "\"name\":\"$event" "$data/events.jsonl" 2>/dev/null; do
    kill -0 "$game" 2>/dev/null || fail "the game closed before '$event'."
    ((SECONDS < deadline)) || fail "nothing led to '$event'."
    "${@:2}"
    sleep 0.2
  done
}

expect_picture() {
  local colours
  colours=$(import -window "$window" png:- | identify -format %k -)
  ((colours > 1000)) || fail "$1 is not drawn: the window holds $colours colours."
}

steer() {
  point "${THUMB[@]}" mousedown 1 mousemove_relative -- -25 -55 sleep 0.6 mouseup 1
  xdotool keydown Up sleep 0.3 keydown Right sleep 0.4 keyup Up keyup Right
}

# It fights, and sooner or later it hits the button of whichever popup follows.
tap_about() { click 270 $((620 + taps++ % 8 * 30)); }

taps=0
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Velvet Dune$') || fail "no window opened."
xdotool windowfocus "$window"

repeat_until target_master true
sleep 2
expect_picture "The title"
repeat_until Start: click "${ACCEPT[@]}"
repeat_until TimeUp: steer
expect_picture "The field"
repeat_until '(Clear|Failed):' tap_about

kill -TERM "$game"
wait "$game" || fail "the game did not close cleanly."
[[ -z $(find "$data" -ipath '*crash*' -type f) ]] || fail "$(find "$data" -ipath '*crash*' -type f -exec cat {} +)"
echo "Played the first stage to its result in a window."
