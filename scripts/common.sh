# Shared by the scripts beside it. Everything here writes to stderr, so that stdout belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
virtual_display_packages=(xvfb xdotool)

# Runs a command while no other of these scripts installs or builds. Build servers outlive it, so they must not get the lock.
exclusively() {
    mkdir -p "$root/artifacts"
    {
        ! command -v flock >/dev/null || flock 9
        "$@" 9>&- </dev/null
    } 9>"$root/artifacts/.lock"
}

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

# Where the project $1 is built to.
output_of() {
    echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")"
}

# Builds the project $1, which is in the folder $2 or else in src, if a source is newer than its last build.
# The compiler's output is shown only when it fails.
build_if_stale() {
    local folder output home=${2:-src}
    folder=$(output_of "$1")
    if [[ -e $folder/.built && -e $folder/$1.dll &&
        -z $(find "$root/src" "$root/$home" "$root"/*.props -newer "$folder/.built" -print -quit) ]]; then
        return 0
    fi

    # Stamped before the build, so that an edit made meanwhile is not missed.
    mkdir -p "$folder"
    touch "$folder/.building"
    if ! output=$(cd "$root" && dotnet build "$home/$1" --configuration "$configuration" --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
    mv "$folder/.building" "$folder/.built"
}

# Becomes the program src/$1, with the other arguments, after installing and building what it needs.
start_program() {
    exclusively install_missing "${window_packages[@]}"
    exclusively build_if_stale "$1"
    exec dotnet "$(output_of "$1")/$1.dll" "${@:2}"
}
