#!/usr/bin/env bash
# Runs one of the developer tools, on a virtual screen if there is no real one. Without arguments it lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${virtual_screen_packages[@]}"
publish tools/Brimwick.Tools tools
tool=(dotnet "$repository/artifacts/tools/Brimwick.Tools.dll" "$@")
if [[ $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
  exec xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24' "${tool[@]}"
fi
exec "${tool[@]}"
