# shellcheck shell=bash
# What the scripts need of the machine. Sourced, not run.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-vollkorn libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
test_packages=(xvfb xdotool openbox)

require_sdk() {
  if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
    echo "Threescore needs the .NET 10 SDK. Install it and try again." >&2
    exit 1
  fi
}

# Installs those of the given Debian packages that are missing. Where it cannot, it names them and fails.
ensure_packages() {
  [[ "$(uname)" == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If something is missing, install your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=()
  for package in "$@"; do
    [[ "$(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) " =~ (^| )installed\  ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ((EUID != 0)); then
    # Only somebody at a terminal can be asked for a password.
    if [[ -t 0 ]]; then apt=(sudo "${apt[@]}"); else apt=(sudo -n "${apt[@]}"); fi
  fi
  echo "Installing ${missing[*]}..." >&2
  "${apt[@]}" update >/dev/null || true
  if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Builds the game and sets $game to it. Compiled ahead of time, with a runtime of its own, it starts sooner; where that
# compiler or runtime cannot be had, it runs without.
build_game() {
  local root log
  root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
  local options=("$root/src/desktop" --configuration Release --verbosity quiet --nologo)
  echo "Building Threescore..." >&2
  if dotnet publish "${options[@]}" -p:PublishReadyToRun=true -p:SelfContained=true >/dev/null 2>&1; then
    game="$root/artifacts/publish/Threescore.Desktop/release/threescore.dll"
  elif log="$(dotnet build "${options[@]}" 2>&1)"; then
    game="$root/artifacts/bin/Threescore.Desktop/release/threescore.dll"
  else
    echo "$log" >&2
    exit 1
  fi
}
