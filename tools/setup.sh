# Shared by ./run, ./test and ./dev: installs what is missing, builds, and provides a virtual screen.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

app_packages=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xdotool openbox unzip p7zip-full strace e2fsprogs)
content_packages=(fluidsynth fluid-soundfont-gm sox vorbis-tools webp)
# Trying the releases: a screen and a window manager of their own, and Wine for the Windows one.
package_packages=(xvfb openbox xdotool wine64)

# Installs those of the given Debian packages that are missing. On other systems it does nothing.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release, saying nothing unless something is wrong.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: install it from https://dotnet.microsoft.com/download and try again." >&2
    exit 1
  fi
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Starts a virtual screen, large enough for both orientations, that ends with the calling script.
virtual_screen() {
  need xvfb
  local number
  exec {pipe}< <(exec Xvfb -displayfd 1 -screen 0 2400x2400x24 -nolisten tcp -noreset 2>/dev/null)
  screen_pid=$!
  trap 'kill $screen_pid 2>/dev/null' EXIT
  read -r -u "$pipe" number
  export DISPLAY=":$number" SDL_VIDEO_DRIVER=x11
  unset WAYLAND_DISPLAY
}
