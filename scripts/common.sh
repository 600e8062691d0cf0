# What play, test and bench share. They set $root to the repository's folder and then source this.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 2
}

has() { command -v "$1" >/dev/null; }

# Asked in the repository's folder, dotnet also checks that the SDK is one that global.json accepts.
require_sdk() {
  (cd "$root" && dotnet --version) >/dev/null 2>&1 ||
    fail "The .NET 10 SDK is missing. Install it from https://dotnet.microsoft.com/download and run this again."
}

is_current() {
  local stamp=$1
  shift
  [ -f "$stamp" ] && [ -z "$(cd "$root" && find "$@" ./*.props ./*.targets global.json -newer "$stamp" -print -quit)" ]
}

# build_when_needed PROJECT OUTPUT SOURCES...: builds in Release, unless OUTPUT is newer than all the SOURCES.
build_when_needed() {
  local project=$1 output=$2
  shift 2
  has dotnet || require_sdk
  is_current "$output/built" "$@" && return
  require_sdk
  mkdir -p "$root/artifacts"
  (
    # Two copies that are started together build once.
    if has flock; then flock 9; fi
    is_current "$output/built" "$@" && exit
    cd "$root"
    echo "Building; the first time takes a minute." >&2
    touch "$output.started"
    rm -rf "$output"

    # Compiling ahead of time halves the start-up. Where that compiler can't be had, the game runs without it.
    publish() {
      dotnet publish "$project" -c Release -o "$output" -v quiet --disable-build-servers "$@" >"$output.log" 2>&1 9>&-
    }
    publish --use-current-runtime --no-self-contained -p:PublishReadyToRun=true || publish ||
      fail "The build failed. What went wrong is in $output.log"
    mv "$output.started" "$output/built"
  ) 9>"$output.lock"
}

# A display of our own with software OpenGL, the tools that work and watch a window on it, and fonts for the letters of
# every script that a player may type, which ours lacks: the game falls back to the system's fonts for those.
install_window_tools() {
  [ "$(uname)" = Linux ] || return 0
  local packages=(xvfb xauth xdotool xclip x11-utils libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2
    libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji)
  if ! has apt-get; then
    has Xvfb && has xdotool && has xclip && has xprop && return
    fail "Install Xvfb, Mesa, xdotool, xclip, xprop and the Noto fonts (with CJK and colour emoji) with your system's package manager, and run this again."
  fi

  local package missing=()
  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -y)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 && "${apt[@]}" install --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install ${missing[*]}. Install them yourself, and run this again."
}
