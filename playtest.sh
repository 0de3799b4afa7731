#!/usr/bin/env bash
# Drives Tarvello with a scripted player. See ./playtest.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

display=()
if [[ " $* " == *" tour "* || " $* " == *" --window "* ]]; then
    require "${window_needs[@]}"
    if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
        require "${virtual_display_needs[@]}"
        display=(xvfb-run --auto-servernum --server-args '-screen 0 1280x2000x24')
    fi
fi

ready tests/playtest playtest
exec ${display[@]+"${display[@]}"} dotnet "$root/artifacts/ready/playtest/Tarvello.Playtest.dll" "$@"
