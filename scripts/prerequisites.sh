# Sourced by ./play and ./test: what they need of the machine.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the window, the sound and the text are made with.
game_packages=(
  libfontconfig1 fonts-inter fonts-noto-color-emoji
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-0 libdecor-0-plugin-1-cairo
  libgl1 libgl1-mesa-dri libpulse0
)

require_sdk() {
  command -v dotnet >/dev/null && return
  echo "Pelva needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# A failure is only reported: most of these packages have a fallback, and the program says so when one has not.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed; going on without them." >&2
}
