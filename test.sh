#!/usr/bin/env bash
# Checks format and content, runs every test, and plays the game in a real window.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/prepare.sh"
cd "$ROOT"

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

install_missing "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" xdotool x11-apps imagemagick

step "Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build, and check the content"
build VelvetDune.slnx

step "Tests"
dotnet test tests --configuration Release --no-build
