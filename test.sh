#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Options go to "dotnet test", such as --filter NAME.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"
cd "$root"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool x11-apps
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
build Anvilmarch.slnx
on_virtual_screen dotnet test Anvilmarch.slnx --no-build --configuration Release "$@"
