# Shared by the one-word scripts in the repository's root.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6)
virtual_screen_packages=(xvfb xauth)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

# Installs the missing Debian packages when that needs no password, and otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || fail "Some system packages are missing. Run: sudo apt-get install ${missing[*]}"
    sudo=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
    fail "$(awk '!seen[$0]++' <<<"$output")"
}

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Prints the path of a program compiled ahead of time, which starts sooner and never stalls on first use.
# Where the compiler for this system cannot be had, the ordinary build does instead.
precompiled() {
  local name=${1##*/}
  local folder="$root/artifacts/precompiled/$name"
  if ! is_up_to_date "$folder/stamp"; then
    echo "Building" >&2
    mkdir -p "$folder"
    touch "$folder/stamp.next"
    # No compiler server is left behind, to compete with what is about to run.
    if ! dotnet publish "$root/$1" --configuration Release --use-current-runtime --no-self-contained -property:PublishReadyToRun=true \
      -property:UseSharedCompilation=false \
      --artifacts-path "$root/artifacts/precompiled" --output "$folder" >/dev/null 2>&1; then
      build "$1"
      program "$name"
      return
    fi
    mv "$folder/stamp.next" "$folder/stamp"
  fi
  echo "$folder/$name.dll"
}

# Asking the build system the same question takes seconds.
is_up_to_date() {
  [ -f "$1" ] && [ -z "$(find "$root"/{src,tools,tests} "$root"/Directory.* -newer "$1" -print -quit)" ]
}

has_display() {
  [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ]
}

on_virtual_screen() {
  need_packages "${virtual_screen_packages[@]}"
  xvfb-run --auto-servernum --server-args='-screen 0 1600x1400x24' "$@"
}
