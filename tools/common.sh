# Shared by the repository's commands. Source it; it sets `root` to the checkout.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
    libfontconfig1 fonts-noto-core)
test_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Zorvane needs the .NET 10 SDK: install it, then run this again." >&2
    exit 1
fi

# On Debian and Ubuntu, installs whichever of the named packages are missing, or prints the line that would.
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}..." >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Without a display, starts the calling script again on a virtual one.
need_display() {
    if [ -z "$DISPLAY" ] && command -v xvfb-run >/dev/null; then
        exec xvfb-run -a -s '-screen 0 1280x720x24' "$0" "$@"
    fi
}

# Where a Release build of a project (given by its folder, or by its name) goes, and the stamp that says when it was made.
project_stamp() {
    echo "$root/artifacts/bin/$(basename "$1")/release/.built"
}

# Runs a Release build with the given arguments. When it succeeds, each listed project is stamped as up to date as of the
# moment the build began, so that a file saved during it still counts as changed.
build_and_stamp() {
    local projects=("${@:2}") began project
    began=$(mktemp)
    dotnet build ${1:+"$1"} -c Release -v quiet </dev/null || { rm -f "$began"; return 1; }
    for project in "${projects[@]}"; do
        mkdir -p "$(dirname "$(project_stamp "$project")")"
        touch -r "$began" "$(project_stamp "$project")"
    done
    rm -f "$began"
}

# The projects that the commands run, each of them built by a build of the whole solution.
runnable_projects=(src/Zorvane.Desktop src/Zorvane.Server tools/Zorvane.Pilot tools/Zorvane.Bench tools/Zorvane.Screenshots
    tools/Zorvane.Waypoints)

# Builds a project (given by its folder) unless no source has changed since it was last built, then becomes its program.
run_project() {
    local folder=$1 name stamp report
    shift
    name=$(basename "$folder")
    stamp=$(project_stamp "$folder")
    if [ ! -f "$stamp" ] ||
        [ -n "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit)" ]; then
        [ ! -t 2 ] || echo "Building..." >&2
        if ! report=$(build_and_stamp "$root/$folder" "$folder" 2>&1); then
            echo "$report" >&2
            exit 1
        fi
    fi
    exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
