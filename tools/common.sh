# Shared by ./play, ./test, ./dev and .ci/run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# The Debian packages that a window with OpenGL needs, and those that the window tests add: an X server, a window
# manager, tools that click and swap the mouse's buttons, and the Wayland libraries that most desktops have, with which
# the window library looks for a Wayland display before it tries X11.
window_packages=(libgl1 libegl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
test_packages=(xvfb xdotool openbox x11-xserver-utils libwayland-client0 libwayland-cursor0 libwayland-egl1)

# Installs those of the named packages that are missing if it may, and otherwise prints the command that does.
need_packages() {
  command -v dpkg-query > /dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2> /dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo -n)
    if ! sudo -n true 2> /dev/null; then
      echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      return 0
    fi
  fi

  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" > /dev/null
}

# Builds a project in Release if anything has changed since its last build, and then becomes its program.
build_and_run() {
  local project=$1 name=${1##*/}
  shift
  command -v dotnet > /dev/null || { echo "Velomir needs the .NET 10 SDK." >&2; exit 1; }

  local output=$root/artifacts/bin/$name/release
  local stamp=$output/.built
  if [[ ! -f $stamp || -n $(find "$root"/{src,tools,assets} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    local log
    log=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
    touch "$stamp"
  fi

  exec dotnet "$output/$name.dll" "$@"
}
