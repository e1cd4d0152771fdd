# What the three commands share: system packages and a quiet build. Source it.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
UNSEEN_DRAWING_PACKAGES=(libegl1 libegl-mesa0)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Software OpenGL frees and takes back large buffers in every frame; this keeps them in the process.
export MALLOC_TRIM_THRESHOLD_=1073741824

# Only Debian and its kin are served. Without root it says what to install and lets the command try anyway.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID == 0)); then
    echo "Installing ${missing[*]}" >&2
    apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  else
    echo "You may need to run: sudo apt-get install ${missing[*]}" >&2
  fi
}

# Silent unless it fails, so that a command's own output can be piped.
build() {
  local log
  log=$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$log" >&2; return 1; }
}
