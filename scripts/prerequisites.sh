# Shared by play.sh and test.sh: makes sure that the machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
CHINESE_FONT=fonts-wqy-microhei
TEST_PACKAGES=(xvfb xdotool libegl1 libegl-mesa0 "$CHINESE_FONT")

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Oskel needs the .NET 10 SDK: https://dotnet.microsoft.com/download/dotnet/10.0" >&2
    return 1
  fi
}

# Installs whichever of the named Debian packages are missing, or says how to. Other systems are left alone.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo --non-interactive)
  echo "Installing ${missing[*]}"
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null; }; then
    echo "Some packages are missing. Install them with:" >&2
    echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}
