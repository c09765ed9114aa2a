#!/usr/bin/env bash
# Plays the game that ./play.sh builds and runs, in a window of its own virtual display, as a player
# does: real clicks and key presses into the window, each step waited for in the game's log or on the
# screen. A new game is made (hero, rival, starter, the controls lesson), the hero walks, the party and
# the bag are opened; then the hero goes down to Mum, out of the house and up the lane out of town,
# where the story stops the hero and the first battle, the rival's, is fought with the first skill
# until it is won and the world is back; the save lesson that follows leads into the save, and the
# window is closed. The game is started again and the save, on the road after the battle, continued.
# A screenshot is taken at every step (and of the screen a failed step left). It fails, naming the
# step, when the game stops early, a step's log line never comes, or the log or the game's output has
# an error.
#   scripts/check-played-game.sh [FOLDER]   screenshots and logs go to FOLDER (else /tmp/played-game-check)
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/virtual-display.sh

out="$(realpath -m "${1:-/tmp/played-game-check}")"
rm -rf "$out"
mkdir -p "$out"
data="$out/data"
log="$data/mobbit.log"

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

# Lines that mean something went wrong, whatever the step: the game's own errors, and what the runtime
# says when a native build lacks code or metadata for something the game does.
problems='\[Error\]|unhandled exception|missing native code|metadata|not supported|NotSupportedException|was not provided'

xvfb_pid=""
game_pid=""
cleanup() {
  stop_process "$game_pid"
  stop_process "$xvfb_pid"
}
trap cleanup EXIT

step="building the game"
fail() {
  echo "The played game check FAILED at \"$step\": $*" >&2
  [[ -z "$game_pid" ]] || import -window root "$out/failed.png" 2>/dev/null || true
  if [[ -f "$log" ]]; then
    echo "--- the last lines of $log:" >&2
    tail -n 15 "$log" >&2
  fi
  echo "--- screenshots and logs: $out" >&2
  exit 1
}

# Builds the game exactly as ./play.sh does (its --help starts the built program and stops).
echo "Building the played game as ./play.sh does…"
./play.sh --help >"$out/build.log" 2>&1 || fail "./play.sh did not build the game (see $out/build.log)"

# A display of its own, clear of the numbers test.sh uses.
start_virtual_display 140 180
[[ -n "$xvfb_pid" ]] || fail "no virtual display could be started"

# The log is read in order: each step looks only at the lines after the one the last step waited for.
mark=0
run=0
shots=0

begin() {
  step="$1"
  echo "  $step"
}

# Fails when the game has stopped or anything in its log or output says something went wrong.
check_game() {
  if [[ -f "$log" ]] && grep -Eiq "$problems" "$log"; then
    fail "the log says: $(grep -Eim1 "$problems" "$log")"
  fi
  if grep -Eiq "$problems" "$out/game-$run.out"; then
    fail "the game printed: $(grep -Eim1 "$problems" "$out/game-$run.out")"
  fi
  if ! kill -0 "$game_pid" 2>/dev/null; then
    wait "$game_pid" || true
    game_pid=""
    fail "the game stopped early"
  fi
}

# seen REGEX SECONDS: true once a line after the mark matches within that time; the mark moves past it.
seen() {
  local deadline=$((SECONDS + $2)) line
  while :; do
    check_game
    line="$(tail -n +$((mark + 1)) "$log" 2>/dev/null | grep -Enm1 -e "$1" | cut -d: -f1 || true)"
    if [[ -n "$line" ]]; then
      mark=$((mark + line))
      return 0
    fi
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

await() {
  seen "$1" "${2:-60}" || fail "the log never said \"$1\""
}

shot() {
  shots=$((shots + 1))
  import -window root "$(printf '%s/%02d-%s.png' "$out" "$shots" "$1")"
}

# A press and a release a few frames apart, as a finger or a mouse button gives them.
click() {
  xdotool mousemove "$1" "$2" mousedown 1 sleep 0.1 mouseup 1
}

# tap NAME X Y: clicks there until the game says it was NAME that was tapped (a panel still opening
# takes no tap); fails after 20 seconds.
tap() {
  local deadline=$((SECONDS + 20))
  until { click "$2" "$3"; seen "\] tapped $1\$" 2; }; do
    ((SECONDS < deadline)) || fail "the tap on $1 at $2,$3 never landed"
  done
}

# Waits until the part of the screen WxH+X+Y stays the same for a moment (text typed out, a panel
# still), or for at most 5 seconds where something keeps moving.
settle() {
  local deadline=$((SECONDS + 5)) before after
  after="$(import -window root -crop "$1" rgb:- | md5sum)"
  while ((SECONDS < deadline)); do
    sleep 0.3
    before="$after"
    after="$(import -window root -crop "$1" rgb:- | md5sum)"
    # A door's wipe holds the whole screen black while the next area loads: that is no still world.
    [[ "$before" != "$after" ]] || { [[ "$1" == 1280x720+0+0 ]] && dark; } || return 0
  done
}

# dark: true when the whole screen is (nearly) black.
dark() {
  local mean
  mean="$(import -window root -format "%[fx:mean]" info:)"
  awk -v m="$mean" 'BEGIN { exit !(m < 0.02) }'
}

# pixel X Y RRGGBB: true when the screen's pixel there has that colour.
pixel() {
  import -window root -crop "1x1+$1+$2" -depth 8 txt:- | grep -qi "#$3"
}

# await_colour X Y RRGGBB WHAT: waits until the screen's pixel there has that colour (a panel is up).
await_colour() {
  local deadline=$((SECONDS + 30))
  until pixel "$1" "$2" "$3"; do
    check_game
    ((SECONDS < deadline)) || fail "$4 never showed"
    sleep 0.2
  done
}

# The story box: waits for its line to be typed out and taps it to go on.
read_on() {
  settle 1000x120+90+515
  click 150 670
}

# read_until NAME X Y: reads the story on until the control NAME there can be tapped.
read_until() {
  local deadline=$((SECONDS + 90))
  until { read_on; sleep 0.3; click "$2" "$3"; seen "\] tapped $1\$" 1; }; do
    ((SECONDS < deadline)) || fail "the story never came to $1"
  done
}

# The player's talk box: a line of the story is on the screen.
talking() {
  pixel 1000 650 F3EAD2
}

# hold KEY SECONDS: holds the arrow key that long (the hero turns first, then walks on tile by tile).
hold() {
  xdotool keydown "$1" sleep "$2" keyup "$1"
}

# Taps the story's talk on, line by line, until a tap on the ground is the hero's again (the story
# has let go of the controls); fails after SECONDS (default 90).
talk_until_free() {
  local deadline=$((SECONDS + ${1:-90}))
  until
    if talking; then
      click 1000 650
      sleep 0.4
      false
    else
      click 900 300
      seen "\] tapped btnMove\$" 1
    fi
  do
    ((SECONDS < deadline)) || fail "the story never gave the controls back"
  done
}

# walk_into KEY WHAT: holds the key until the story stops the hero and talks, then talks it through.
walk_into() {
  local deadline=$((SECONDS + 30))
  xdotool keydown "$1"
  until talking; do
    check_game
    if ((SECONDS >= deadline)); then
      xdotool keyup "$1"
      fail "$2 never came"
    fi
    sleep 0.2
  done
  xdotool keyup "$1"
  talk_until_free
}

# walk_to KEY PLACE: walks that way, pressing the key afresh now and then (a door takes a new press),
# until the game says the hero came to that place.
walk_to() {
  local deadline=$((SECONDS + 40))
  until { hold "$1" 3; seen "\] the hero comes to $2\$" 1; }; do
    ((SECONDS < deadline)) || fail "the hero never came to $2"
  done
}

type_text() {
  xdotool type --delay 100 "$1"
}

start_game() {
  run=$((run + 1))
  echo "Playing (run $run; log $log)"
  mark=0
  [[ ! -f "$log" ]] || mark=$(wc -l <"$log")
  ./play.sh --data-dir "$data" --lang en --seed 7 >"$out/game-$run.out" 2>&1 &
  game_pid=$!
  begin "the title and its notice"
  await "Start is shown"
  settle 1280x720+0+0
  shot notice
  tap btnBack 640 583
}

# The player closes the window, as its close button does: the window manager's close message, sent
# here because the virtual display has no window manager. The game must end by itself, without error.
close_window() {
  begin "closing the window"
  local window
  window="$(xdotool search --name '^Mobbit' | head -n 1)"
  [[ -n "$window" ]] || fail "the game's window is not there"
  python3 - "$window" <<'PY'
import ctypes, sys
x11 = ctypes.CDLL("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XInternAtom.restype = ctypes.c_ulong
x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x11.XFlush.argtypes = [ctypes.c_void_p]
x11.XCloseDisplay.argtypes = [ctypes.c_void_p]

class ClientMessage(ctypes.Structure):
    # XClientMessageEvent, padded to the size of an XEvent.
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5), ("pad", ctypes.c_long * 12)]

display = x11.XOpenDisplay(None)
window = int(sys.argv[1])
message = ClientMessage(type=33, window=window, message_type=x11.XInternAtom(display, b"WM_PROTOCOLS", 0), format=32)
message.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
if not display or not x11.XSendEvent(display, window, 0, 0, ctypes.byref(message)):
    sys.exit("the close message could not be sent")
x11.XFlush(display)
x11.XCloseDisplay(display)
PY
  local deadline=$((SECONDS + 20)) status=0
  while kill -0 "$game_pid" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "the game did not end after its window was closed"
    sleep 0.2
  done
  wait "$game_pid" || status=$?
  game_pid=""
  ((status == 0)) || fail "the game ended with exit code $status"
  if grep -Eiq "$problems" "$log" "$out/game-$run.out"; then
    fail "the log or the game's output says: $(grep -Ehim1 "$problems" "$log" "$out/game-$run.out")"
  fi
}

start_game
begin "Start Game: the intro"
tap btnStart 640 303
await "CreateRole is shown"
read_until "Character 0" 370 270
shot hero
begin "naming the hero"
tap Input_Name 580 550
type_text Robin
tap Name_Confirm_btn 640 628
begin "naming the rival"
read_until Input_Name 580 550
type_text Rook
shot rival
tap Name_Confirm_btn 640 628
begin "choosing the starter"
read_until "MobbitGroup 1" 640 85
settle 1280x720+0+0
shot starter
tap Mobbit_Confirm_btn 950 573
begin "into the world"
deadline=$((SECONDS + 60))
until { read_on; seen "Play is being loaded" 1; }; do
  ((SECONDS < deadline)) || fail "the intro never ended"
done
await "Play is shown"

begin "the controls lesson"
# Its words come in a pale box over the floor; until then a tap would walk the hero.
await_colour 800 600 FFFAF0 "the lesson's first words"
tap container 640 400
settle 1280x720+0+0
shot lesson
# The lesson's hand shows the drag that walks: from its foot upwards.
deadline=$((SECONDS + 20))
until {
  xdotool mousemove 234 368 mousedown 1
  for y in 340 310 280 250 218; do
    sleep 0.05
    xdotool mousemove 234 "$y"
  done
  xdotool sleep 0.1 mouseup 1 sleep 0.5
  click 1180 585
  seen "\] tapped btnA\$" 2
}; do
  ((SECONDS < deadline)) || fail "the lesson's drag never led to the A button"
done
tap btnShow 1232 42
tap container 460 550
sleep 0.6
tap btnShow 1232 42
begin "the new creature"
await_colour 900 300 F3EAD2 "the new creature's panel"
settle 1280x720+0+0
shot new-creature
tap btnAccept 900 558
settle 1280x720+0+0
shot world

begin "walking a few steps"
hero=180x120+160+120
before="$(import -window root -crop "$hero" rgb:- | md5sum)"
xdotool keydown Down sleep 0.8 keyup Down sleep 0.3 keydown Right sleep 0.8 keyup Right
settle 1280x720+0+0
[[ "$(import -window root -crop "$hero" rgb:- | md5sum)" != "$before" ]] || fail "the hero did not move"
shot walked

begin "the party"
tap btnShow 1232 42
tap btnParty 927 42
settle 1280x720+0+0
shot party
tap btnBack 250 656
begin "the bag"
tap btnBag 1003 42
settle 1280x720+0+0
shot bag
tap btnReturn 1127 103

# The first battle is the story's: down to Mum, out of the house, up the lane out of town, where the
# rival and then the assistant stop the hero, and the assistant sends the hero to fight the rival.
begin "down the stairs"
# The menu is folded away first: while it is out the hero does not walk.
tap btnShow 1232 42
# Against the walls of the bedroom, whatever the few steps before left: up, left, down, then right
# along the row of the stairs.
hold Up 2.5
hold Left 2.5
hold Down 1
walk_to Right "Home"
begin "Mum's words"
walk_into Down "Mum"
begin "out of the house"
# Down and left to the walls, a step right and down to the bottom row; along it one tile at a time,
# the door is tried on each (a step down); back the other way should a step have gone two tiles.
hold Down 2
hold Left 5
hold Right 0.25
hold Down 0.5
tries=0
way=Right
until { hold Down 0.4; seen "\] the hero comes to Elmbrook\$" 3; }; do
  tries=$((tries + 1))
  ((tries < 24)) || fail "the home door was never found"
  ((tries != 12)) || way=Left
  hold "$way" 0.25
done
settle 1280x720+0+0
shot town
begin "up the lane out of town"
# A step down from the door and six tiles left is the lane; held up, it leads past the rival to the
# assistant.
hold Down 0.2
hold Left 1.6
deadline=$((SECONDS + 180))
until seen "\] the battle is shown\$" 0; do
  ((SECONDS < deadline)) || fail "the first battle never began"
  if talking; then
    xdotool keyup Up
    click 1000 650
    sleep 0.4
  else
    xdotool keydown Up
    sleep 0.3
  fi
done
xdotool keyup Up

begin "the first battle"
# The versus screen goes first; then the first skill's card is up.
await_colour 700 570 F3EAD2 "the battle's skills"
settle 1280x720+0+0
shot battle
# The battle's lesson points at the first skill each turn until the rival's creature faints.
deadline=$((SECONDS + 120))
until seen "\] tapped btnWin\$" 0; do
  ((SECONDS < deadline)) || fail "the first battle never ended"
  click 880 550
  sleep 0.8
  if seen "\] tapped 0\$" 1; then
    settle 1280x720+0+0
  fi
  click 640 605
  sleep 0.3
done
await "the battle is over and the world is shown again"
settle 1280x720+0+0
shot after-battle

begin "the save lesson"
# The assistant talks on and leaves; then the lesson points at the menu, its save button and the
# save panel's own Save button, and leaves the panel open.
deadline=$((SECONDS + 90))
until pixel 600 300 FFFAF0; do
  check_game
  ((SECONDS < deadline)) || fail "the save lesson never came"
  if talking; then
    click 1000 650
  fi
  sleep 0.4
done
settle 470x120+225+217
shot save-lesson
# Each tip is read to its end before its control is tapped (a tap on a tip still typed ends its
# typing); which tip is up shows on the screen: the save panel's Save (its box low), the menu's save
# button (lit), else the menu button.
deadline=$((SECONDS + 90))
until pixel 460 450 F3EAD2; do
  ((SECONDS < deadline)) || fail "the save lesson never ended on the save panel"
  if pixel 460 450 FFFAF0; then
    settle 470x120+225+387
    click 520 613
  elif pixel 1210 330 2A6F86; then
    settle 470x120+225+217
    click 1232 345
  else
    settle 470x120+225+217
    click 1232 42
  fi
  sleep 1
  check_game
done

begin "saving the game"
settle 1280x720+0+0
shot save-panel
tap btn_Save 520 613
tap btnAccept 740 458
tap lab_Input 640 322
type_text Hero
shot save-name
tap btn_InptuConfirm 530 457
await "the game is saved in gdata_1"
settle 1280x720+0+0
shot saved
close_window

start_game
begin "continuing the save"
tap btnContinue 640 391
settle 1280x720+0+0
shot saves
tap btn_Load 957 180
tap btnAccept 740 458
# The saved game goes on where the first battle left the hero.
await "the hero comes to Elmbrook Road"
await "Play is shown"
settle 1280x720+0+0
shot continued
begin "the party of the saved game"
tap btnShow 1232 42
tap btnParty 927 42
settle 1280x720+0+0
shot continued-party
tap btnBack 250 656
close_window

echo "The played game check passed: $shots screenshots in $out"
