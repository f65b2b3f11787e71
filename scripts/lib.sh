# Shared by the scripts in this folder: finds the repository's root, installs system packages and builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# need PACKAGE...: on Debian and Ubuntu, installs those of the packages that are missing.
need() {
    command -v apt-get >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    local sudo=()
    [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

need_window() {
    need libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
}

# The library's package goes by different names from release to release; its plugins' package brings it in on all of them.
need_sound() {
    [[ $(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) == *libasound.so.2* ]] || need libasound2-plugins
}

# build PROJECT: a Release build that says nothing unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --nologo --verbosity quiet 2>&1) ||
        { echo "$output" >&2; return 1; }
}
