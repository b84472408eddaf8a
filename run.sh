#!/usr/bin/env bash
# Builds the game and starts it. ./run.sh --help lists the options.
set -euo pipefail
here=$PWD
cd "$(dirname "$0")"
source scripts/common.sh

# The game may well run without them, so it is tried in any case.
need_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" || true
build src/Marzipan.Desktop
cd "$here"
exec dotnet "$GAME" "$@"
