#!/usr/bin/env bash
# Runs every test: builds once, then runs the Engine tests, the Game tests and the window tests side by side.
# A test host has one window, so the window tests are split by test class into shards (balanced by the
# seconds in tests/Desktop.Tests/class-seconds.txt), each its own test host on its own Xvfb, which this script
# starts and stops. With a display of your own (DISPLAY set) every test uses it and the window tests run in
# one host, one window at a time, so your desktop stays usable. MOBBIT_WINDOW_SHARDS=N sets the number of
# shards on virtual displays (by default half the cores less one, at most 6).
# Extra arguments go to every "dotnet test" (e.g. --no-build, which skips the build). A --filter of yours is
# joined to each shard's own: each shard runs those of its classes' tests that your filter picks.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh
source scripts/virtual-display.sh
source scripts/window-test-shards.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

build=1
filter=""
extra=()
while (( $# )); do
  case "$1" in
    --no-build) build=0 ;;
    --filter) filter="${2:-}"; shift $(( $# > 1 ? 2 : 1 )); continue ;;
    --filter=*) filter="${1#--filter=}" ;;
    --) extra+=("$@"); break ;;
    *) extra+=("$1") ;;
  esac
  shift
done

work="$(mktemp -d)"
xvfb_pids=()
declare -A run_names=()
cleanup() {
  local pid
  for pid in "${!run_names[@]}"; do
    kill "$pid" 2>/dev/null || true
  done
  for pid in "${xvfb_pids[@]}"; do
    stop_process "$pid"
  done
  rm -rf "$work"
}
trap cleanup EXIT

# Fresh build nodes for this run only (a node left over by another build can stall it).
export MSBUILDDISABLENODEREUSE=1
if (( build )); then
  if ! dotnet build Mobbit.slnx -c Release -nologo; then
    echo "The build failed; no test ran."
    echo "Tests: 0 passed, 0 failed, 0 skipped"
    exit 1
  fi
fi

# A display for the Engine and Game tests, then one for each window test shard.
own_display="${DISPLAY:-}"
new_display() {
  display=""
  if command -v Xvfb >/dev/null 2>&1; then
    start_virtual_display 90 130
    if [[ -n "$xvfb_pid" ]]; then
      xvfb_pids+=("$xvfb_pid")
      display="$DISPLAY"
    fi
  fi
}
if [[ -n "$own_display" ]]; then
  display="$own_display"
else
  new_display
fi
tests_display="$display"

# Each shard keeps about two cores busy (the game and its software drawing); past six, the longest class
# alone sets the time.
if [[ -n "$own_display" ]]; then
  shards=1
else
  shards="${MOBBIT_WINDOW_SHARDS:-$(( $(nproc) / 2 - 1 > 6 ? 6 : $(nproc) / 2 - 1 ))}"
  shards=$(( shards < 1 ? 1 : shards ))
fi
mapfile -t plan < <(window_test_shards "$shards" tests/Desktop.Tests/class-seconds.txt)

# Starts "dotnet test" on a project in the background, named $1 in the output, with a temporary folder of its
# own (the tests' default data folder and the files they make there), on display $2 (none when empty), with
# filter $4 (none when empty).
declare -A run_labels=()
start_run() {
  local label="$1" on="$2" project="$3" only="$4"
  local id="run-$(( ${#run_labels[@]} + 1 ))"
  local args=(test "$project" -c Release --no-build --blame-hang-timeout 10m)
  if [[ -n "$only" ]]; then
    args+=(--filter "$only")
  fi
  mkdir -p "$work/$id"
  (
    export TMPDIR="$work/$id"
    if [[ -n "$on" ]]; then export DISPLAY="$on"; else unset DISPLAY; fi
    exec dotnet "${args[@]}" "${extra[@]}"
  ) >"$work/$id.log" 2>&1 </dev/null &
  run_names[$!]="$id"
  run_labels[$id]="$label"
  echo "Started the $label${on:+ on display $on}"
}

start_run "Engine tests" "$tests_display" tests/Engine.Tests "$filter"
start_run "Game tests" "$tests_display" tests/Game.Tests "$filter"
for i in "${!plan[@]}"; do
  only="${plan[$i]#*$'\t'}"
  if [[ -n "$filter" ]]; then
    only="($filter)${only:+&($only)}"
  fi
  if [[ -n "$own_display" ]]; then
    display="$own_display"
  else
    new_display
  fi
  start_run "window tests $(( i + 1 ))/${#plan[@]} (${plan[$i]%%$'\t'*} s alone)" "$display" tests/Desktop.Tests "$only"
done

# Each run's output as it ends, whole; the exit status is the first failed run's.
status=0
start=$SECONDS
while (( ${#run_names[@]} )); do
  rc=0
  wait -n -p ended "${!run_names[@]}" || rc=$?
  id="${run_names[$ended]}"
  unset "run_names[$ended]"
  echo "===== The ${run_labels[$id]}: exit $rc after $(( SECONDS - start )) s ====="
  cat "$work/$id.log"
  cat "$work/$id.log" >>"$work/all.log"
  if (( rc != 0 && status == 0 )); then
    status=$rc
  fi
done

# One total over every test run, from the runner's per-assembly summaries.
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
' "$work/all.log"
exit "$status"
