# Shared by the scripts beside it. Everything here writes to stderr, so that stdout belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
virtual_display_packages=(xvfb xdotool)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds the project in the given folder if a source is newer than its last build, and prints the program's path.
# The compiler's output is shown only when it fails.
build_program() {
    local name output
    name=$(basename "$1")
    local folder="$root/artifacts/bin/$name/${configuration,,}"
    local stamp="$folder/.built"
    if [[ ! -e $stamp || -n $(find "$root/src" "$root/$1" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        if ! output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet 2>&1); then
            echo "$output" >&2
            return 1
        fi
        touch "$stamp"
    fi
    echo "$folder/$name.dll"
}
