#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to `dotnet test`, as in ./test.sh --filter Shop.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

require "${window_needs[@]}" "${virtual_display_needs[@]}" xdotool=xdotool pulseaudio=pulseaudio pactl=pulseaudio-utils
build Tarvello.slnx

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

# One project at a time: the window tests run in real time, and want the machine to themselves.
status=0
dotnet test "$root/Tarvello.slnx" --configuration Release --no-build -maxcpucount:1 \
    --logger trx --results-directory "$results" "$@" || status=$?

count() { cat "$results"/*.trx 2> /dev/null | grep -c "<UnitTestResult .* outcome=\"$1\"" || true; }
echo "$(count Passed) passed, $(count Failed) failed"
exit $status
