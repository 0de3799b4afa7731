# Shared by run.sh, test.sh and playtest.sh: finds what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

# Each need is "what is looked for=the Debian package that has it": a shared library, a file pattern or a command.
window_needs=(
    libGL.so.1=libgl1 '/usr/lib*/dri/*_dri.so /usr/lib/*/dri/*_dri.so=libgl1-mesa-dri'
    libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6
    libXfixes.so.3=libxfixes3 libXrandr.so.2=libxrandr2 libpulse.so.0=libpulse0
)
virtual_display_needs=(Xvfb=xvfb xauth=xauth)

has() {
    case $1 in
        /*) local file; for file in $1; do [[ -e $file ]] && return; done; return 1 ;;
        lib*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1 "* ]] ;;
        *) command -v "$1" > /dev/null ;;
    esac
}

# Installs the missing packages where it may, and otherwise says how and stops.
require() {
    [[ $(uname) == Linux ]] && has apt-get || return 0

    local need missing=() as_root=()
    for need in "$@"; do
        has "${need%=*}" || missing+=("${need##*=}")
    done
    (( ${#missing[@]} )) || return 0

    if (( EUID != 0 )); then
        as_root=(sudo -n)
        if ! sudo -n true 2> /dev/null; then
            echo "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
    fi

    echo "Installing system packages: ${missing[*]}" >&2
    local deadline=$((SECONDS + lock_patience)) said_busy=
    if package_manager_is_busy; then
        say_busy
    fi
    apt_get_waiting update -qq || true
    apt_get_waiting install -y -qq --no-install-recommends "${missing[@]}"
}

# A machine fresh from boot updates itself for some minutes, and holds the package manager's locks meanwhile.
lock_patience=300

package_manager_is_busy() {
    [[ $("${as_root[@]}" apt-get -o DPkg::Lock::Timeout=0 -qq check 2>&1) == *"Could not get lock"* ]]
}

say_busy() {
    [[ -z $said_busy ]] || return 0
    echo "The package manager is busy, as while the system updates itself: waiting up to $((lock_patience / 60)) minutes for it." >&2
    said_busy=1
}

# Runs apt-get for require, waiting for the package manager's locks until its deadline. apt waits for the dpkg lock itself;
# a lock that it takes at once or not at all, as update's lists lock, is asked for again every few seconds.
apt_get_waiting() {
    local output status
    while true; do
        status=0
        output=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get -o "DPkg::Lock::Timeout=$(( deadline > SECONDS ? deadline - SECONDS : 0 ))" "$@" 2>&1) || status=$?
        if (( status == 0 || SECONDS >= deadline )) || [[ $output != *"Could not get lock"* ]]; then
            [[ -z $output ]] || echo "$output" >&2
            return $status
        fi
        say_busy
        sleep 5
    done
}

# Builds a project or the solution, and speaks only when that fails.
build() {
    quietly build "$root/$1" --configuration Release
}

# Builds a program compiled ahead for this machine, as a publish ships it, into artifacts/ready/NAME. Compiled on first
# call instead, every part of the first song that is new to the process would stutter.
ready() {
    local rid
    rid=$(dotnet --info 2> /dev/null | awk '/^ *RID:/ { print $2; exit }')
    quietly publish "$root/$1" --configuration Release --runtime "$rid" --self-contained false -p:PublishReadyToRun=true \
        --output "$root/artifacts/ready/$2"
}

quietly() {
    if ! has dotnet; then
        echo "Tarvello is built with the .NET 10 SDK, which is not installed: https://dot.net/download" >&2
        exit 1
    fi

    [[ -d $root/artifacts/bin ]] || echo "Building for the first time; this takes a minute." >&2
    local output
    if ! output=$(dotnet "$@" --verbosity quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}
