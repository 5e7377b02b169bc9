#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: see ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

# Without the fonts the game still runs, in whatever the system has.
need_packages "${game_packages[@]}" || true
[[ -d $root/artifacts/packed ]] || echo "Building Anvilmarch for the first time; this takes a minute." >&2
build src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Anvilmarch.dll" "$@"
