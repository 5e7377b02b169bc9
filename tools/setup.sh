# Shared by play.sh, test.sh and dev.sh: what a fresh machine needs, and a quiet build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 libgl1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth libgl1-mesa-dri libglx-mesa0)

# Installs the Debian packages that are missing if it may, and otherwise says how to. Other systems need none.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. To install them, run: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) && return
  echo "$output" >&2
  return 1
}

# Runs a command on a virtual screen of its own, where the machine has one to offer.
on_virtual_screen() {
  if ! command -v Xvfb >/dev/null; then
    "$@"
    return
  fi
  local number status=0
  coproc screen { exec Xvfb -displayfd 1 -screen 0 1200x2000x24 -nolisten tcp -noreset 2>/dev/null; }
  local server=$screen_PID
  read -r number <&"${screen[0]}"
  trap "kill $server 2>/dev/null" EXIT
  DISPLAY=":$number" "$@" || status=$?
  kill "$server"
  trap - EXIT
  return "$status"
}
