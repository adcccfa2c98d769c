#!/usr/bin/env bash
# Checks the format and the content, and runs all tests. Arguments go to `dotnet test`.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"
cd "$root"

need $(text_packages) $(window_packages) xvfb xdotool
dotnet build -c Release -v quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
./dev.sh check
dotnet test -c Release --no-build "$@"
