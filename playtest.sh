#!/usr/bin/env bash
# Builds and runs the playtest robot. `./playtest.sh --help` lists its verbs.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/prepare.sh"

install_missing "${GAME_PACKAGES[@]}" "${UNSEEN_DRAWING_PACKAGES[@]}"
build tools/Playtest
exec dotnet "$ROOT/artifacts/bin/Playtest/release/VelvetDune.Playtest.dll" "$@"
