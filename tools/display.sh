# Sourced by the scripts that play the real program: a display of their own with a window manager, as a desktop has.
# Needs Xvfb and openbox, xdotool to find the window, and $scratch, a folder that the caller removes.

# Polls a command for up to 20 seconds.
wait_for() {
  local what=$1
  shift
  for _ in {1..400}; do
    "$@" >/dev/null 2>&1 && return
    sleep 0.05
  done
  echo "$0: gave up waiting for $what" >&2
  return 1
}

# The game's window, once it is on the display.
find_window() { xdotool search --onlyvisible --name '^Tuckaway$'; }

# Starts the display, SCREEN wide and tall (default 1600x1200), and exports it for SDL.
start_display() {
  Xvfb -displayfd 3 -screen 0 "${SCREEN:-1600x1200}x24" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  wait_for "the display" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY SDL_VIDEO_DRIVER=x11
  openbox --sm-disable --startup "touch $scratch/managed" >/dev/null 2>&1 &
  wait_for "the window manager" test -e "$scratch/managed"
}
