#!/usr/bin/env bash
# Runs the whole test suite. Installs the system packages the tests need (a virtual X
# server for the window tests, software OpenGL, the fonts the game draws its twelve
# languages with) when they are missing, then runs every test project.
set -euo pipefail
cd "$(dirname "$0")"

packages=(
  xvfb xauth xdotool
  libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6
  fonts-noto-core fonts-droid-fallback fonts-nanum
)

missing=()
for p in "${packages[@]}"; do
  if ! dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed"; then
    missing+=("$p")
  fi
done

if [ "${#missing[@]}" -gt 0 ]; then
  echo "test.sh: installing missing packages: ${missing[*]}"
  if [ "$(id -u)" -eq 0 ]; then
    as_root=()
  elif command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
    as_root=(sudo -n)
  else
    echo "test.sh: these packages are needed and I cannot install them without root:" >&2
    echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
    exit 1
  fi
  "${as_root[@]}" apt-get update
  DEBIAN_FRONTEND=noninteractive "${as_root[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1
export DOTNET_NOLOGO=1
export DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

dotnet build Pellgrove.slnx -c Debug -nologo -v quiet
dotnet test Pellgrove.slnx -c Debug --no-build -nologo "$@"
