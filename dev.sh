#!/usr/bin/env bash
# The developers' commands. ./dev.sh alone lists them.
set -euo pipefail
here=$PWD
cd "$(dirname "$0")"
source scripts/common.sh

need_packages "${DRAWING_PACKAGES[@]}"
launcher=()
case "${1:-}" in
  sounds) need_packages fluid-soundfont-gm espeak-ng sox vorbis-tools ;;
  bench | smoke | plug | drawings)
    need_packages "${WINDOW_PACKAGES[@]}" "${SMOKE_PACKAGES[@]}"
    # The bench measures on the real display if there is one. The others move the mouse, so they get their own.
    [ "$1" = bench ] && [ -n "${DISPLAY:-}" ] || launcher=(xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24 -noreset')
    ;;
esac
build tools/Marzipan.Tools
cd "$here"
exec "${launcher[@]}" dotnet "$TOOLS" "$@"
