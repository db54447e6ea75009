# Drives the real program in a real window, with real mouse and key events. Source it under a display.

work=$(mktemp -d)
report=$work/report
game=

finish() {
  [[ -z $game ]] || { kill "$game" && wait "$game"; } 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

give_up() {
  cat "$report" "$work/errors" >&2 || true
  fail "FAILED: $*"
}

# Starts the game on a clean data folder. It shares the tests' sample content.
start_game() {
  rm -rf "$work/data" "$report"
  QUAVERLY_DATA=$work/data SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} dotnet "$(assembly Quaverly.Desktop)" \
    --report "$report" --content-cache "${TMPDIR:-/tmp}/quaverly-content" "$@" 2>"$work/errors" &
  game=$!
  look
  window=$(xdotool search --sync --onlyvisible --name '^Quaverly$')
  xdotool windowfocus "$window"
}

# Closes the game, which must end well and have reported no exception.
stop_game() {
  kill -TERM "$game"
  wait "$game" || give_up "the game ended with exit code $?"
  game=
  ! grep -q 'Exception' "$work/errors" || give_up "the game reported an exception"
}

# Has the game write down what it shows now.
look() {
  local deadline=$((SECONDS + 60))
  rm -f "$report"
  until [[ -e $report ]]; do
    kill -0 "$game" 2>/dev/null || give_up "the game has ended"
    ((SECONDS < deadline)) || give_up "the game does not answer"
    sleep 0.05
  done
}

# await WHAT COMMAND...: looks again and again until the command succeeds, for $patience seconds.
await() {
  local deadline=$((SECONDS + ${patience:-30}))
  until look && "${@:2}"; do
    ((SECONDS < deadline)) || give_up "waited in vain for $1"
    sleep 0.1
  done
}

shows() { grep '^text' "$report" | grep -F -- "$1" >/dev/null; }
lacks() { ! shows "$1"; }
see() { await "\"$1\"" shows "$1"; }
see_no() { await "\"$1\" to go" lacks "$1"; }

# locate NAME [CAPTION]: sets x and y to where the first thing with that name or caption can be touched, or with
# both, where a name alone is not enough.
locate() {
  read -r x y < <(awk -F '\t' -v it="$1" -v caption="${2-}" '
    $1 == "tap" && (caption == "" ? $4 == it || $5 == it : $4 == it && $5 == caption) { print $2, $3; exit }' "$report")
}

# A thing that is still sliding in would be gone by the time of the click.
stands_still() {
  locate "$@" && local before="$x $y" && look && locate "$@" && [[ $before == "$x $y" ]]
}

point_at() {
  await "\"$*\" to come within reach" stands_still "$@"
  xdotool mousemove --window "$window" "$x" "$y"
}

# tap NAME [CAPTION]
tap() { point_at "$@" && xdotool click 1; }

# A tap that falls while a screen is still changing goes unheard, as it would for a player, who would tap again; on a
# loaded machine such changes last long. So a tap that changes the screen is repeated until its effect shows: only
# while the effect has not shown and the thing stands within reach, as a fresh look finds them just before each tap,
# and only after the frames in which a tap that was heard shows its effect, so that no heard tap is repeated.

# tap_until WORDS NAME [CAPTION]: taps until the words show.
tap_until() { patience=${patience:-90} await "\"$1\" from tapping \"${*:2}\"" taps_for shows "$@"; }

# tap_away WORDS NAME [CAPTION]: taps until the words go, as a pop-up's words go when the tap closes it.
tap_away() { patience=${patience:-90} await "\"$1\" to go from tapping \"${*:2}\"" taps_for lacks "$@"; }

# taps_for CHECK WORDS NAME [CAPTION]: succeeds when the check of the words does, or else taps once and looks for
# the effect twenty times, each a frame or more. They take a second at the least, longer than the tab bar's guard
# against a second tap, which would drop the next one.
taps_for() {
  "$1" "$2" && return
  stands_still "${@:3}" || return 1
  "$1" "$2" && return
  xdotool mousemove --window "$window" "$x" "$y" click 1
  for _ in {1..20}; do
    look
    "$1" "$2" && return
  done
  return 1
}

# drag NAME RIGHT DOWN, in pixels.
drag() { point_at "$1" && xdotool mousedown 1 sleep 0.1 mousemove_relative -- "$2" "$3" sleep 0.1 mouseup 1; }

# wheel_down NAME NOTCHES
wheel_down() { point_at "$1" && xdotool click --repeat "$2" --delay 20 5; }

# Lets a few frames pass first: a field that was just tapped has yet to take the keyboard.
type_text() { for _ in {1..4}; do look; done && xdotool type -- "$1"; }

# Succeeds once the game has stopped answering.
is_frozen() {
  for _ in {1..20}; do
    rm -f "$report" && sleep 0.5
    [[ -e $report ]] || return 0
  done
  return 1
}

# refuses WORDS COMMAND...: the command must fail, with one line that has these words.
refuses() {
  local output
  ! output=$(timeout 60 "${@:2}" 2>&1) || fail "FAILED: it ran, but should have said: $1"
  [[ $output == *"$1"* && $output != *$'\n'* ]] || fail "FAILED: expected one line with \"$1\", got: $output"
}

# sounding_share FILE FROM TO: of the blocks of about 50 ms that the disk audio driver wrote between those two sizes
# of its file, the percentage that are not silent.
sounding_share() {
  head -c "$3" "$1" | tail -c +$(($2 + 1)) | od -An -v -tx8 -w19200 |
    awk '{ blocks++ } /[1-9a-f]/ { sounding++ } END { print blocks ? int(100 * sounding / blocks) : 0 }'
}
