#!/usr/bin/env bash
# Opens the game: ./run.sh [--data-dir DIR] [--server IP[:PORT]]
set -eo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

need $(text_packages) $(window_packages)
build_and_run src/Furrow.Desktop "$@"
