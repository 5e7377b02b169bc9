#!/usr/bin/env bash
# The developers' tools: see ./dev.sh --help. With NO_BUILD=1 it runs what was built last.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool
[[ ${NO_BUILD:-} ]] || build tools/Dev
on_virtual_screen dotnet "$root/artifacts/bin/Dev/release/Anvilmarch.Dev.dll" "$@"
