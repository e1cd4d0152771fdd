#!/usr/bin/env bash
# Checks format, style and content, runs every test, and plays the game in a real window.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/prepare.sh"
cd "$ROOT"

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

install_missing "${GAME_PACKAGES[@]}" "${UNSEEN_DRAWING_PACKAGES[@]}" xvfb xauth xdotool imagemagick

step "Format and style"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet format style VelvetDune.slnx --exclude artifacts --verify-no-changes
# No formatter measures a line, so this keeps the settings' limit of 130 characters.
if LC_ALL=C.UTF-8 grep -rnE --include='*.cs' '^.{131,}' src tests tools; then
  echo "These lines are longer than 130 characters." >&2
  exit 1
fi

step "Build, and check the content"
build VelvetDune.slnx

step "Tests"
tools/scripts/run-tests.sh

step "A stage in a real window"
xvfb-run --auto-servernum --server-args='-screen 0 1280x1400x24' tools/scripts/play-in-window.sh
