# Shared by ./play, ./test, ./dev and .ci/run, which source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

FONT_PACKAGES=(libfontconfig1 fonts-quicksand fonts-comfortaa fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libpulse0)
# The game for Linux is compiled to native code, which clang links.
NATIVE_PACKAGES=(clang lld)

if ! command -v dotnet >/dev/null; then
  echo "Dovoru needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. On other systems it does nothing.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 </dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Runs a command, and prints nothing unless it fails.
quietly() {
  local output
  output=$("$@" 2>&1 </dev/null) || { echo "$output" >&2; return 1; }
}

# Whether the game can be compiled to native code here, as players on Linux get it. Installs clang and lld for that where it
# can; where no Debian packages are to be had, both must already be there.
can_compile_natively() {
  [ "$(uname -sm)" = "Linux x86_64" ] || return 1
  install_missing "${NATIVE_PACKAGES[@]}" && command -v clang >/dev/null && command -v ld.lld >/dev/null && return 0
  echo "Without clang and lld, Dovoru is built for the .NET runtime instead." >&2
  return 1
}

# Publishes into a folder, saying what it does, unless the folder holds the same build and no source has changed since. The
# sources are the game's, its content, the project published with its lock files, and the build files at the root.
# Usage: publish_fresh FOLDER MESSAGE PUBLISH-ARGUMENTS...
publish_fresh() {
  local folder=$1 message=$2 root
  shift 2
  root=$(dirname "${BASH_SOURCE[0]}")/..
  if [ -e "$folder/.built" ] && [ "$(cat "$folder/.built")" = "$*" ] \
    && [ -z "$(find "$root/src" "$root/content" "$1" "$root"/Directory.* -newer "$folder/.built" -print -quit)" ]; then
    return 0
  fi
  echo "$message" >&2
  rm -rf "$folder"
  quietly dotnet publish -c Release -v quiet -o "$folder" "$@"
  echo "$*" >"$folder/.built"
}

build_quietly() {
  quietly dotnet build "$1" -c Release -v quiet
}
