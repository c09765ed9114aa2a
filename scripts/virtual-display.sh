# Sourced by the scripts that need a window: start_virtual_display FIRST LAST starts Xvfb, the size of the
# game's window, on the first free display number in FIRST..LAST, exports DISPLAY and sets xvfb_pid
# (empty when none could be started). The caller stops it with stop_process "$xvfb_pid".
start_virtual_display() {
  local n
  xvfb_pid=""
  for n in $(seq "$1" "$2"); do
    [[ -e "/tmp/.X$n-lock" || -e "/tmp/.X11-unix/X$n" ]] && continue
    # -noreset: by default Xvfb resets when its last client leaves, and a window opened during the
    # reset fails (the window library then crashes); tests open and close windows back to back.
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -noreset >/dev/null 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 50); do
      [[ -e "/tmp/.X11-unix/X$n" ]] && break
      sleep 0.1
    done
    if [[ -e "/tmp/.X11-unix/X$n" ]]; then
      export DISPLAY=":$n"
      return 0
    fi
    stop_process "$xvfb_pid"
    xvfb_pid=""
  done
}

# stop_process PID: stops a process this script started and waits for it to end; nothing when PID is empty.
stop_process() {
  if [[ -n "$1" ]]; then
    kill "$1" 2>/dev/null || true
    wait "$1" 2>/dev/null || true
  fi
}
