#!/usr/bin/env bash
# Measures the game, as in ./bench.sh speed. See ./bench.sh --help for the rest.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

say "Building..."
publish bench bench >&2

# Always on a screen of its own, where no other window, compositor or refresh rate has a say.
if [[ " $* " == *" speed "* ]]; then
  need_packages "${game_packages[@]}"
  build_game
  if [ "$(uname)" = Linux ]; then
    unset WAYLAND_DISPLAY
    start_virtual_screen
  fi
fi

exec dotnet "$root/artifacts/bench/Milvet.Bench.dll" "$@"
