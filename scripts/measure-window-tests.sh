#!/usr/bin/env bash
# Measures how long each class of window tests takes and writes it to tests/Desktop.Tests/class-seconds.txt,
# which test.sh balances its shards by. Runs the window tests after a build, one after another in one test
# host on a virtual display of its own, as the shards do, then sums each class's test durations from the
# test results. Run it again when classes are added, removed or grow much longer.
#   scripts/measure-window-tests.sh [RESULTS.trx]   with a results file of an earlier run, only reads it.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/require-dotnet.sh
source scripts/virtual-display.sh

table="tests/Desktop.Tests/class-seconds.txt"
trx="${1:-}"
xvfb_pid=""
results=""
cleanup() {
  stop_process "$xvfb_pid"
  if [[ -n "$results" ]]; then
    rm -rf "$results"
  fi
}
trap cleanup EXIT

if [[ -z "$trx" ]]; then
  start_virtual_display 90 130
  [[ -n "$xvfb_pid" ]] || { echo "Could not start Xvfb for the window tests." >&2; exit 1; }
  results="$(mktemp -d)"
  trx="$results/window-tests.trx"
  export MSBUILDDISABLENODEREUSE=1
  dotnet build Mobbit.slnx -c Release -nologo
  dotnet test tests/Desktop.Tests -c Release --no-build --logger "trx;LogFileName=$trx" || true
fi

{
  echo "# Seconds each class of window tests took in one test host ($(date -u +%Y-%m-%d), $(nproc) cores), written"
  echo "# by scripts/measure-window-tests.sh; test.sh balances its window test shards by them."
  # Each result's test name without its arguments, less the method name, is the class; its duration is h:m:s.
  grep -o '<UnitTestResult [^>]*>' "$trx" |
    sed -n 's/.* testName="\([^"(]*\)[^"]*".* duration="\([0-9]*\):\([0-9]*\):\([0-9.]*\)".*/\1 \2 \3 \4/p' |
    awk '{ sub(/\.[^.]*$/, "", $1); seconds[$1] += $2 * 3600 + $3 * 60 + $4 }
         END { for (c in seconds) printf "%d %s\n", seconds[c] + 0.5, c }' |
    sort -k1,1nr -k2
} >"$table"
echo "Wrote $table"
