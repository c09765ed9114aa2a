#!/usr/bin/env bash
# Runs every test. Without a display it starts its own Xvfb for the window tests and stops it after.
# Extra arguments go to "dotnet test" (e.g. --no-build).
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh
source scripts/virtual-display.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

xvfb_pid=""
output="$(mktemp)"
cleanup() {
  if [[ -n "$xvfb_pid" ]]; then
    kill "$xvfb_pid" 2>/dev/null || true
    wait "$xvfb_pid" 2>/dev/null || true
  fi
  rm -f "$output"
}
trap cleanup EXIT

if [[ -z "${DISPLAY:-}" ]] && command -v Xvfb >/dev/null 2>&1; then
  start_virtual_display 90 130
  if [[ -n "$xvfb_pid" ]]; then
    echo "Started Xvfb on display $DISPLAY"
  fi
fi

status=0
# Fresh build nodes for this run only (a node left over by another build can stall it), and a
# test host that hangs is stopped and reported instead of holding the run forever.
export MSBUILDDISABLENODEREUSE=1
dotnet test Mobbit.slnx -c Release --blame-hang-timeout 10m "$@" 2>&1 | tee "$output" || status=$?

# One total over every test assembly, from the runner's per-assembly summaries.
awk '
  /Failed:[[:space:]]*[0-9]+, Passed:/ {
    for (i = 1; i <= NF; i++) {
      gsub(",", "", $(i + 1))
      if ($i == "Failed:") f += $(i + 1)
      if ($i == "Passed:") p += $(i + 1)
      if ($i == "Skipped:") s += $(i + 1)
    }
  }
  /Test Run Aborted/ { aborted++ }
  END {
    if (aborted) printf "A test run was aborted (its test host crashed); counted as a failure.\n"
    printf "Tests: %d passed, %d failed, %d skipped\n", p, f + aborted, s
  }
' "$output"
exit "$status"
