# What the commands at the top of the project share. Sourced, not run.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

APP_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    libfontconfig1 fonts-quicksand fonts-noto-cjk)
TEST_PACKAGES=(xvfb xdotool dbus python3-dbusmock python3-xlib)

# Installs those of the named Debian packages that are missing. Where it cannot, it says what is wanted and carries on.
need_packages() {
    if ! command -v apt-get >/dev/null; then
        if [[ $(uname) == Linux ]]; then
            echo "Tiklo needs your system's equivalents of these Debian packages: $*" >&2
        fi
        return
    fi

    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "That failed. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project in Release, and shows the compiler's output only if that fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Tiklo needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
        return 1
    fi

    local output
    [[ ! -t 2 ]] || echo "Building..." >&2
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
