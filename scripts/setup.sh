# Shared by ./play, ./test, ./playtest and .ci/run, which source it: system packages and the Release build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# M PLUS 2 is the game's face. It has no full-width forms and few symbols: VL Gothic, drawn from it, has every
# character that the game shows, and the game takes from it, glyph by glyph, what M PLUS 2 lacks.
face_packages=(fonts-mplus fonts-vlgothic)
font_packages=("${face_packages[@]}" libfontconfig1)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
virtual_display_packages=(xvfb xauth xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "Please run this as root first: apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install ${missing[*]}."
}

# Lets the program see the faces of the packages above and no other, so that a face that a machine happens to have
# cannot stand in for a character that they lack. Where there are no Debian packages, the system's faces serve.
use_named_faces() {
  command -v dpkg-query >/dev/null || return 0
  local folder=$root/artifacts/fonts
  mkdir -p "$folder/cache"
  {
    echo '<?xml version="1.0"?>'
    echo '<!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">'
    echo '<fontconfig>'
    dpkg-query -L "${face_packages[@]}" | grep -E '\.(otf|ttf|ttc)$' | xargs -r -n 1 dirname | sort -u |
      sed -e 's/&/\&amp;/g' -e 's/</\&lt;/g' -e 's|.*|  <dir>&</dir>|'
    echo "  <cachedir>$folder/cache</cachedir>"
    echo '</fontconfig>'
  } >"$folder/fonts.conf"
  export FONTCONFIG_FILE=$folder/fonts.conf
}

# Builds a project, or with no argument the whole solution. Says nothing unless the build fails.
build() {
  command -v dotnet >/dev/null || fail "Quaverly needs the .NET 10 SDK, and 'dotnet' is not on the PATH."
  local output
  output=$(dotnet build "$root/${1:-Quaverly.slnx}" -c Release -v quiet -nodeReuse:false 2>&1) || fail "$output"
}

# The path of a built project's assembly.
assembly() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
