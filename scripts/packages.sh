# shellcheck shell=bash
# Sourced by the commands in the repository's root: what they need from the system, and installing it on Debian.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

TEXT_PACKAGES=(libfontconfig1 fonts-nanum fonts-dejavu-core)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)
# What the window tour uses to click, type and paste as a person at an X desktop would, to take pictures, to end an X
# server of its own, and the dialog tool that says why a game without OpenGL cannot start.
DESK_PACKAGES=(xdotool xclip imagemagick xvfb zenity)
# Wine finds the system's fonts and OpenGL through the packages above.
WINE_PACKAGES=(wine wine64)

# Installs those of the given Debian packages that are missing. Other systems bring their own fonts and OpenGL.
require() {
    if ! command -v dotnet >/dev/null; then
        echo "Corvenhold needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2; then
        echo "That failed. As root, run: apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

# Builds a project in Release, saying nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}
