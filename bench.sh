#!/usr/bin/env bash
# Measures the game without a window, as in ./bench.sh balance. See ./bench.sh --help for the rest.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

say "Building..."
dotnet publish "$root/bench" --configuration Release --output "$root/artifacts/bench" --verbosity quiet >&2
exec dotnet "$root/artifacts/bench/Milvet.Bench.dll" "$@"
