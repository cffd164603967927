# What the project's scripts share. Source it; it sets ROOT.
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# build PROJECT NAME: builds in Release unless nothing changed since the last time. Several may ask at once.
build() {
  local stamp=$ROOT/artifacts/$2.stamp
  mkdir -p "$ROOT/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    if [ -e "$stamp" ] && [ -z "$(find "$ROOT"/{src,tools,Directory.*.props} -newer "$stamp" -not -name '*.play' -print -quit)" ]; then exit; fi
    touch "$stamp.new"
    if ! dotnet build "$ROOT/$1" -c Release -v quiet --nologo -clp:NoSummary >"$stamp.log" 2>&1 </dev/null 9>&-; then
      sort -u "$stamp.log" >&2
      exit 2
    fi
    mv "$stamp.new" "$stamp"
  ) 9>"$ROOT/artifacts/build.lock"
}

has_display() { [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; }

# start_virtual_screen [WxH]: exports DISPLAY for a screen of its own, which ends with its last window or with this script.
start_virtual_screen() {
  local number
  command -v Xvfb >/dev/null || install_packages xvfb "${GAME_PACKAGES[@]}"
  exec 8< <(exec Xvfb -displayfd 1 -screen 0 "${1:-2560x1440}x24" -nolisten tcp -terminate 5 2>/dev/null </dev/null)
  trap "kill $! 2>/dev/null || true" EXIT
  read -r number <&8
  export DISPLAY=:$number
}

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6
  libfontconfig1 fonts-noto-core fonts-noto-cjk)

# install_packages NAME...: installs those that are missing on Debian and its kin; elsewhere says what is needed.
install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If something is missing, install your distribution's packages for: $*" >&2
    return 0
  fi

  local missing=() package sudo=
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq >&2 </dev/null || true
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null </dev/null
}
