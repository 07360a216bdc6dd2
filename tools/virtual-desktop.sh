# Sourced by the scripts that try the built program in a real window, on a Debian-like system.
# Starts a display with a window manager, and gives the game a data directory of its own.

program=$PWD/src/Boomtown.Desktop/bin/Release/net10.0/$(dotnet msbuild src/Boomtown.Desktop -getProperty:RuntimeIdentifier)/Boomtown
screen_width=1280
screen_height=1080

fail() {
  echo "FAILED: $*" >&2
  cat "$scratch/game.log" "$scratch/game.err" >&2 || true
  exit 1
}

# wait_for DESCRIPTION COMMAND...: repeats the command until it succeeds, for 30 seconds at most.
wait_for() {
  local deadline=$((SECONDS + 30))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "timed out waiting for $1"
    sleep 0.02
  done
}

start_desktop() {
  if ! type Xvfb openbox xdotool wmctrl xwininfo &>/dev/null; then
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb openbox xdotool wmctrl x11-utils >/dev/null
  fi

  scratch=$(mktemp -d)
  trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
  export XDG_DATA_HOME=$scratch/data SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

  # The request for the web time ends at a closed port of this machine.
  export https_proxy=http://127.0.0.1:9 no_proxy= NO_PROXY=

  start_display
}

# Starts an X server, whose process is $display_server, and a window manager on it.
start_display() {
  rm -f "$scratch/display" "$scratch/managed"
  Xvfb -displayfd 3 -screen 0 "${screen_width}x${screen_height}x24" -fbdir "$scratch" -nocursor -noreset 3>"$scratch/display" &>/dev/null &
  display_server=$!
  wait_for "the display" test -s "$scratch/display"
  export DISPLAY=:$(<"$scratch/display")
  openbox --startup "touch $scratch/managed" &>/dev/null &
  wait_for "the window manager" test -e "$scratch/managed"
}

# rows TOP COUNT: the display's pixels in those rows, one in hexadecimal on each line.
rows() {
  local file=$scratch/Xvfb_screen0 stride=$((screen_width * 4))
  od -An -v -tx4 -w4 -j $(($(stat -c %s "$file") - (screen_height - $1) * stride)) -N $(($2 * stride)) "$file"
}

has_drawn() { (($(rows $((screen_height / 2)) 1 | sort -u | wc -l) > 30)); }

is_blank() { ! has_drawn; }

# start_game [OUTPUT]: returns as soon as the first frame shows. Its output goes to OUTPUT, or to game.log and game.err.
start_game() {
  if (($#)); then
    "$program" &>"$1" &
  else
    "$program" >"$scratch/game.log" 2>"$scratch/game.err" &
  fi
  game=$!
  wait_for "the first frame" has_drawn
}

find_window() {
  window=$(xdotool search --sync --name '^Boomtown$')
  read -r window_x window_y window_width window_height < <(xwininfo -id "$window" | awk '/Absolute upper-left|Width:|Height:/ { printf "%s ", $NF } END { print "" }')
}

# The window's pixels in a length given in stage units.
pixels() { echo $(($1 * window_width / 720)); }

# click X Y, in stage units.
click() { xdotool mousemove $((window_x + $(pixels "$1"))) $((window_y + $(pixels "$2"))) click 1; }

expect_saved_exit() {
  wait "$game" || fail "the game exited with code $?"
  grep -qx Shutdown "$scratch/game.log" || fail "the game did not save"
  ! grep -q Exception "$scratch/game.log" "$scratch/game.err" || fail "the game logged an exception"
}

expect_clean_exit() {
  expect_saved_exit
  wait_for "the window to go" is_blank
}
