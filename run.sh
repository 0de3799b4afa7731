#!/usr/bin/env bash
# Builds Tarvello and plays it. See ./run.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

require "${window_needs[@]}"
build src/desktop
exec dotnet "$root/artifacts/bin/Tarvello.Desktop/release/Tarvello.dll" "$@"
