#!/usr/bin/env bash
# The server for chat, the online count, the version check and the leaderboard. Try --help.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

build_and_run src/Furrow.Server "$@"
