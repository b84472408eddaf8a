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
if [ "${1:-}" = calls ]; then
  # Plays a script under a system-call trace, and fails if the game opened any but a local socket or ran a program.
  [ $# -ge 2 ] || { echo "./dev.sh calls SCRIPT [play options]: name a play script" >&2; exit 2; }
  need_packages strace
  shift
  trace=$(mktemp)
  trap 'rm -f "$trace"' EXIT
  strace -f -qq -e trace=socket,connect,execve,execveat -o "$trace" dotnet "$TOOLS" play "$@"
  sockets=$(grep -E ' socket\(' "$trace" | grep -v -E 'socket\(AF_(UNIX|LOCAL|NETLINK),' || true)
  programs=$(grep -E ' execve(at)?\(' "$trace" | tail -n +2 || true)
  echo "sockets opened: $(grep -c -E ' socket\(' "$trace"), of which not local: $(grep -c . <<<"$sockets")"
  echo "programs run besides the game: $(grep -c . <<<"$programs")"
  [ -z "$sockets$programs" ] || { printf '%s\n' "$sockets" "$programs" | grep . >&2; exit 1; }
  exit 0
fi
exec "${launcher[@]}" dotnet "$TOOLS" "$@"
