# What the scripts that try the executable on a virtual display share. Their first argument is the executable, or the
# zelvik.exe of a Windows build, which then runs under Wine.
set -euo pipefail
executable=$(realpath "$1")
scratch=$(mktemp -d)
trap 'stop_wine; kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
width=360 height=640
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR

# How the game is started, and how it names a folder. $game must be the game's own process, which signals reach.
game_command=("$executable")
game_path() { echo "$1"; }
stop_wine() { :; }

fail() {
  echo "FAILED: $1"
  find "$scratch" -name '*.log' -exec tail -v -n 40 {} +
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

has_window_manager() { [[ $(xprop -root _NET_SUPPORTING_WM_CHECK) == *"window id"* ]]; }
find_window() { window=$(xdotool search --onlyvisible --name '^Zelvik$'); }

# A restored window may still be on its way back from the task bar: clicks go where it stands once it has stopped.
geometry() { xwininfo -id "$window" | grep -E 'Absolute|Width|Height'; }
stands_still() { local before; before=$(geometry) && sleep 0.2 && [[ $(geometry) == "$before" ]]; }
restore() {
  xdotool windowactivate --sync "$window" 2>>"$scratch/xdotool.log"
  await "the window to stand still" stands_still
}

has_exited() { ! kill -0 "$game"; }
logged() { grep -q "$1" "$data/zelvik.log"; }

# A blank or flat window has a handful of colours, the art has thousands.
shows_a_picture() { (($(xwd -silent -id "$window" | od -An -v -tx4 -w4 | sort -u | wc -l) > 1000)); }

# start NAME RENDERER FLAG...: the game opens a window and draws in it with this renderer.
start() {
  local name=$1 renderer=$2
  shift 2
  data=$scratch/$name
  "${game_command[@]}" --data-dir "$(game_path "$data")" --size "${width}x$height" "$@" >"$scratch/$name.log" 2>&1 &
  game=$!
  await "the window ($name)" find_window
  await "a picture ($name)" shows_a_picture
  logged "renderer: $renderer" || fail "$name is not drawn by $renderer"
  echo "ok: $name draws"
}

# exits_cleanly HOW: the game ends with no error, in its exit code or in its log.
exits_cleanly() {
  await "the exit ($1)" has_exited
  wait "$game" || fail "exit code $? after $1"
  logged "has quit" && ! logged '\[FTL\]' || fail "the log is not clean after $1"
  echo "ok: exits cleanly after $1"
}

press_close() {
  xdotool windowactivate --sync "$window" key alt+F4
  exits_cleanly "closing the window"
}

# The dialog in which the game says why it cannot start, to a player who has no terminal. Its title is only in _NET_WM_NAME.
# awk reads the whole tree: leaving early would end xwininfo with SIGPIPE, which pipefail counts as a failure.
find_dialog() { dialog=$(xwininfo -root -tree | awk '/"Zelvik cannot start"/ && !found { print $1; found = 1 }') && [[ -n $dialog ]]; }

# A dialog can be on screen before it takes keys (under Wine a Return pressed too soon is lost), so the OK is pressed
# until the refused copy, which dismissing it lets go on, has gone.
dismisses_dialog() {
  xdotool windowactivate --sync "$dialog" key Return 2>>"$scratch/xdotool.log"
  sleep 0.5
  ! kill -0 "$refused"
}

# refuses WORDS FLAG...: the game exits with an error and one line that has these words, which with a display it also shows
# in a dialog that waits for its OK.
refuses() {
  local words=$1 output refused
  shift
  timeout 60 "${game_command[@]}" "$@" >"$scratch/refused.log" 2>&1 &
  refused=$!
  if [[ -n ${DISPLAY:-} ]]; then
    await "the dialog about '$words'" find_dialog
    await "the dialog to take its OK" dismisses_dialog
  fi
  if wait "$refused"; then fail "started with $*"; fi
  output=$(<"$scratch/refused.log")
  [[ $output == *"$words"* && $output != *$'\n'* ]] || fail "expected one line about '$words', got: $output"
  echo "ok: $output"
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset 3>"$scratch/display" 2>"$scratch/display.log" &
  await "the display" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  XDG_CACHE_HOME=$scratch openbox --sm-disable >/dev/null 2>&1 &
  await "the window manager" has_window_manager
}

# Wine gets a prefix of its own in the scratch folder, and its server ends with the script. Making the prefix asks for no
# downloads, since the game brings its own runtime, and ends with the server: one that outlived it would keep the desktop
# that it made without a display, and no window could open. Wine's debugger would wait for ever beside a crashed game and
# its menu builder would write launchers into the home folder, so both are left out. .NET's mapping of code as either
# writable or executable is more than Wine 8 supports.
use_wine() {
  export WINEPREFIX=$scratch/wine WINEARCH=win64 WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
  WINEDLLOVERRIDES="mscoree,mshtml=;winemenubuilder.exe=d" timeout 120 wineboot --init >"$scratch/wineboot.log" 2>&1 || fail "wineboot did not finish"
  timeout 60 wineserver --wait || fail "Wine's server did not stop after making the prefix"
  export WINEDLLOVERRIDES=winedbg.exe,winemenubuilder.exe=d
  game_command=(wine "$executable")
  game_path() { timeout 60 winepath --windows "$1" 2>/dev/null; }
  stop_wine() { wineserver --kill 2>/dev/null || true; timeout 30 wineserver --wait 2>/dev/null || true; }
}
[[ $executable != *.exe ]] || use_wine
