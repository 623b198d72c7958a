# Shared by the scripts beside it.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window, the Chinese texts and the build's rasteriser need on Linux, by Debian's names.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxi6 libxrandr2 fonts-droid-fallback)
display_packages=(xvfb xauth xdotool procps)
# What the tests need besides: a wrapper that starts a program with its clock moved, for publishing from a machine whose clock is off.
test_packages=(faketime)

# Installs the packages that are missing on Debian and its relatives; on another Linux it names them.
need_packages() {
    [ "$(uname -s)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If this fails, install your system's equivalents of: $*" >&2
        return 0
    fi

    # One query for all of them: a start of the game waits for it.
    local package missing=() as_root=() installed
    # It fails for any package that the system has never heard of, which is just what is being asked.
    installed=" $({ dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true; } | awk '$2 == "installed" { printf "%s ", $1 }')"
    for package in "$@"; do
        [[ "$installed" == *" $package "* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds what is stale, and says nothing unless that fails: build TARGET [PROGRAM]. A build that nothing can change still
# costs the build tool several seconds, so when the inputs are as they were at the last good build of TARGET, and PROGRAM
# (if named) is there, it is not run at all.
build() {
    command -v dotnet >/dev/null || { echo "Kestovan needs the .NET 10 SDK." >&2; exit 1; }
    local stamp="$root/artifacts/stamps/${1//\//-}" inputs output
    inputs=$(build_inputs) || inputs=""
    if [ -n "$inputs" ] && [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$inputs $(build_keys)" ] && { [ -z "${2:-}" ] || [ -f "$2" ]; }; then
        return 0
    fi

    [ -d "$root/artifacts/content/release" ] || echo "Building for the first time; this takes a minute or two." >&2
    # A build that fails may leave some of its outputs new and some old, so no earlier stamp may vouch for them.
    rm -f "$stamp"
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
    # The inputs as they were before the build: a file changed while it ran is built again next time.
    # The development key is the build's own output, made by the first build, so it counts as it is after the build.
    [ -z "$inputs" ] || { mkdir -p "${stamp%/*}" && echo "$inputs $(build_keys)" >"$stamp.new" && mv "$stamp.new" "$stamp"; }
}

# A hash of what a build reads: every file of the repository (but its outputs, the history and the development keys) by name, size and time of change,
# the SDKs installed, and the environment variables that the build looks at. Fails where the tools for it are missing.
build_inputs() {
    local sdks key="${KESTOVAN_Packages__SigningKey:-}"
    sdks=$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk
    {
        find "$root" \( -path "$root/artifacts" -o -path "$root/.git" -o -path "$root/.keys" -o -path "$root/.vs" -o -path "$root/.idea" -o -path "$root/.vscode" \) -prune \
            -o ! -type d -printf '%P %s %T@\n' || return 1
        ls "$sdks" 2>/dev/null
        echo "signing key: $key; levels: ${SKIP_UNFINISHED_LEVELS:-}"
        # A key named by a relative path is found from where the build is run.
        [ -z "$key" ] || { pwd; stat -L -c '%s %Y' -- "$key" 2>/dev/null; }
    } | LC_ALL=C sort | sha1sum | cut -d' ' -f1
}

# A hash of the development keys that the build signs with, by name, size and time of change.
build_keys() { find "$root/.keys" -type f -printf '%P %s %T@\n' 2>/dev/null | LC_ALL=C sort | sha1sum | cut -d' ' -f1; }

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
