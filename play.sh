#!/usr/bin/env bash
# Builds the game and plays it. See ./play.sh --help for the options.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

need_packages "${game_packages[@]}"
say "Building..."
build_game

if ! has_display && ! [[ " $* " =~ \ (--help|-h|-\?)\  ]]; then
  size=1280x720
  [[ " $* " =~ \ --size[\ =]([0-9]+x[0-9]+)\  ]] && size=${BASH_REMATCH[1]}
  start_virtual_screen "$size"
  say "There is no display, so the game runs on the virtual screen $DISPLAY."
  say "  Take a picture:  import -display $DISPLAY -window root milvet.png   (package imagemagick)"
  say "  Watch and play:  x11vnc -display $DISPLAY -localhost, and a VNC viewer   (package x11vnc)"
fi

exec "$root/artifacts/play/milvet" "$@"
