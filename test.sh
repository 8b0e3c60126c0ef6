#!/usr/bin/env bash
# Checks the formatting, builds everything and runs all tests. Options go to `dotnet test`, as in ./test.sh --filter Shop
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

# The window's tests start virtual screens of their own.
need_packages "${game_packages[@]}" xvfb xdotool openbox

dotnet restore --verbosity quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet format style --no-restore --verify-no-changes
dotnet build --no-restore --configuration Release --verbosity quiet
dotnet test --no-build --configuration Release "$@"
