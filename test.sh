#!/usr/bin/env bash
# Checks format and content, runs every test, and plays the game in a real window.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/prepare.sh"
cd "$ROOT"

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

install_missing "${GAME_PACKAGES[@]}" "${UNSEEN_DRAWING_PACKAGES[@]}" xvfb xauth xdotool imagemagick

step "Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build, and check the content"
build VelvetDune.slnx

step "Tests"
tools/scripts/run-tests.sh

step "A stage in a real window"
xvfb-run --auto-servernum --server-args='-screen 0 1280x1400x24' tools/scripts/play-in-window.sh
