#!/usr/bin/env bash
# Builds what is stale and opens the game. `./play.sh --help` lists the options.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/scripts/prepare.sh"

install_missing "${GAME_PACKAGES[@]}"
build src/Desktop
exec dotnet "$ROOT/artifacts/bin/Desktop/release/VelvetDune.dll" "$@"
