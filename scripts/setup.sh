# shellcheck shell=bash
# What the commands in the folder above share. They source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libasound2 libfontconfig1 fonts-nanum)

say() { echo "$*" >&2; }

# Lists those of the named Debian packages that are neither installed nor provided by another.
missing_packages() {
  local present package
  present=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package}, ${Provides}\n' | sed -n 's/^.i  *//p' | tr ',' '\n' | awk '{ print $1 }')
  for package; do
    grep -qxF "$package" <<<"$present" || echo "$package"
  done
}

# Installs what is missing. Where it cannot, it names the packages and goes on, since the system may have them under other names.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    say "If this fails, install your system's equivalents of these Debian packages: $*"
    return 0
  fi

  local missing apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  mapfile -t missing < <(missing_packages "$@")
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")

  say "Installing missing system packages: ${missing[*]}"
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    say "They could not be installed. As root, run: apt-get install ${missing[*]}"
}

# Publishes a project of this repository into a folder of artifacts/.
publish() { dotnet publish "$root/$1" --configuration Release --use-current-runtime --output "$root/artifacts/$2" --verbosity quiet "${@:3}"; }

# Compiling ahead of time shortens the start, but needs a compiler that not every package source has.
build_game() { publish src/desktop play -p:PublishReadyToRun=true >/dev/null || publish src/desktop play >&2; }

has_display() { [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; }

# Starts a screen in memory and points DISPLAY at it. It ends when this process does, whatever that has become by then.
start_virtual_screen() {
  need_packages xvfb
  local number
  read -r number < <(exec setsid setpriv --pdeathsig TERM Xvfb -displayfd 1 -screen 0 "${1:-1280x720}x24" -nolisten tcp -noreset 2>/dev/null) ||
    { say "There is no display, and a virtual screen could not be started."; exit 1; }
  export DISPLAY=":$number"
}

command -v dotnet >/dev/null || { say "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"; exit 1; }
