#!/usr/bin/env bash
# The developer commands: check, sheet, autoplay, bench. Try --help.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

need $(text_packages)
build_and_run tools/Furrow.Dev "$@"
