#!/usr/bin/env bash
# Builds Tarvello and plays it. See ./run.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

require "${window_needs[@]}"
ready src/desktop game
exec dotnet "$root/artifacts/ready/game/Tarvello.dll" "$@"
