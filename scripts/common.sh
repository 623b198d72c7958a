# Shared by the scripts beside it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window, the Chinese texts and the build's rasteriser need on Linux, by Debian's names.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxi6 libxrandr2 fonts-droid-fallback)
display_packages=(xvfb xauth xdotool procps)

# Installs the packages that are missing on Debian and its relatives; on another Linux it names them.
need_packages() {
    [ "$(uname -s)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If this fails, install your system's equivalents of: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds what is stale, and says nothing unless that fails.
build() {
    command -v dotnet >/dev/null || { echo "Kestovan needs the .NET 10 SDK." >&2; exit 1; }
    [ -d "$root/artifacts/content/release" ] || echo "Building for the first time; this takes a minute or two." >&2
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
