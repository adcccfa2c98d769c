#!/usr/bin/env bash
# The developer commands: check, sheet, autoplay, soak, bench. Try --help.
set -eo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

need $(text_packages)
if [[ $1 == bench && $OSTYPE == linux* && -z $DISPLAY$WAYLAND_DISPLAY ]]; then
  need $(window_packages) xvfb xauth
  exec xvfb-run --auto-servernum --server-args='-screen 0 2304x1296x24' "$0" "$@"
fi
build_and_run tools/Furrow.Dev "$@"
