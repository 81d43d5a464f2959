# Sourced by the entry scripts: finds the tools, installs what Debian lacks, builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)

fail() {
    echo "$1" >&2
    exit 1
}

command -v dotnet > /dev/null || fail "Poppet needs the .NET 10 SDK, and 'dotnet' was not found."
command -v npm > /dev/null || fail "Poppet needs Node.js for its fonts and pictures, and 'npm' was not found."

# Installs the Debian packages that are missing, or names them where that is not allowed. Other systems bring their own.
need_packages() {
    command -v dpkg-query > /dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2> /dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    {
        "${as_root[@]}" apt-get update &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
    } > /dev/null 2>&1 || fail "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}"
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet "${@:2}" 2>&1) || fail "$output"
}

built() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}
