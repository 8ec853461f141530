#!/usr/bin/env bash
# Runs every test; arguments go to `dotnet test`. The tests of the real window bring their own virtual screen.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${virtual_screen_packages[@]}"
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test "$repository/Brimwick.slnx" --configuration Release \
  --logger 'trx;LogFileName=results.trx' --results-directory "$results" "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/results.trx"; }
if [[ -f $results/results.trx ]]; then
  echo "$(count passed) passed, $(count failed) failed"
fi
exit $status
