#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}"
echo "Building Brimwick..." >&2
publish src/Brimwick.Desktop game
exec dotnet "$repository/artifacts/game/Brimwick.dll"
