#!/usr/bin/env bash
# Measures the game without a window, as in ./bench.sh balance. See ./bench.sh --help for the rest.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build bench --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary >&2
exec dotnet artifacts/bin/Milvet.Bench/release/Milvet.Bench.dll "$@"
