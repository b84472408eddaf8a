# What run.sh, test.sh and dev.sh share. Source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What drawing needs even without a window, and what a window needs besides.
DRAWING_PACKAGES=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libgl1 libgl1-mesa-dri)
SMOKE_PACKAGES=(xvfb xauth xdotool)

# Installs whichever of the Debian packages are missing, or says which to install. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Please install these first: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project optimised, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

GAME=$PWD/artifacts/bin/Marzipan.Desktop/release/MarzipanCastle.dll
TOOLS=$PWD/artifacts/bin/Marzipan.Tools/release/Marzipan.Tools.dll
