# shellcheck shell=bash
# Sourced by ./play, ./test and ./bench: finds the SDK and the system packages that they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# No build nodes stay waiting after a build. (The compiler's shared server still ends by itself when idle.)
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0

PLAY_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-wqy-microhei
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool strace)

fail() {
  echo "$*" >&2
  exit 1
}

need_sdk() {
  command -v dotnet >/dev/null || fail "Kesh needs the .NET 10 SDK, and 'dotnet' is not on the PATH."
}

# Installs those of the given Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=() answer
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || sudo=(sudo)
  if ((EUID != 0)) && [[ -z ${CI:-} ]]; then
    printf 'Some system packages are missing. This installs them:\n  sudo apt-get install %s\n' "${missing[*]}"
    read -r -p 'Run it now? [y/N] ' answer || answer=
    [[ $answer == [yY]* ]] || fail 'Nothing was installed.'
  fi
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution. A terminal sees the projects at work; a log gets a line for each one built.
build() {
  echo "Building $(basename "$1")... (the first build restores the packages and takes a few minutes)"
  local shown=(-v minimal -tl:off)
  [[ -t 1 ]] && shown=(-v quiet -tl:on)
  dotnet build "$1" -c Release "${shown[@]}" || fail "The build failed; the errors are above."
}
