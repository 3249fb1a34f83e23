# Shared by ./play and ./test: makes sure the machine has what the game needs. Sourced, not run.

# Debian/Ubuntu packages: the Chinese font, a virtual screen, a C toolchain for native/vexa, and what
# raylib's GLFW loads at run time.
GUNYARD_PACKAGES=(
    fonts-wqy-microhei fontconfig
    xvfb xauth
    build-essential
    libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1
)

gunyard_missing_packages() {
    local p
    for p in "${GUNYARD_PACKAGES[@]}"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || echo "$p"
    done
}

gunyard_ensure_packages() {
    if ! command -v dpkg-query >/dev/null 2>&1; then
        echo "Not a Debian-based system: make sure the equivalents of these are installed: ${GUNYARD_PACKAGES[*]}" >&2
        return 0
    fi
    local missing
    missing=$(gunyard_missing_packages | tr '\n' ' ')
    [ -z "${missing// /}" ] && return 0
    if [ "$(id -u)" -ne 0 ]; then
        echo "Missing packages: $missing" >&2
        echo "Install them with:" >&2
        echo "    sudo apt-get update && sudo apt-get install -y $missing" >&2
        return 1
    fi
    echo "Installing: $missing" >&2
    # shellcheck disable=SC2086 # the list is meant to split into words
    DEBIAN_FRONTEND=noninteractive apt-get update -qq &&
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >/dev/null
}

gunyard_ensure_dotnet() {
    if command -v dotnet >/dev/null 2>&1 && dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        return 0
    fi
    cat >&2 <<'MSG'
The .NET 10 SDK is needed. Install it with one of:
    sudo apt-get install -y dotnet-sdk-10.0          (Ubuntu 24.04 and later, or with Microsoft's package feed)
    curl -sSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0   (then add ~/.dotnet to PATH)
MSG
    return 1
}

gunyard_prepare() {
    gunyard_ensure_packages && gunyard_ensure_dotnet
}
