#!/usr/bin/env bash
# Runs every check, going on after one has failed. Each test counts as one in the last line, and so does each other step.
set -uo pipefail
cd "$(dirname "$0")" || exit
source scripts/common.sh

passed=0 failed=0

step() {
  echo "== $*"
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $*"
    return 1
  fi
}

# Adds up one of the counters in the test projects' reports.
count() {
  cat artifacts/test-results/*.trx 2>/dev/null |
    sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" |
    awk '{ sum += $1 } END { print sum + 0 }'
}

run_tests() {
  echo "== dotnet test"
  rm -rf artifacts/test-results
  dotnet test Marzipan.slnx -c Release --no-build --logger trx --results-directory artifacts/test-results
  local status=$? good bad
  good=$(count passed) bad=$(count failed)
  # A run that crashed or found nothing reports no failing test, and has failed all the same.
  if ((bad == 0 && (status != 0 || good == 0))); then bad=1; fi
  passed=$((passed + good)) failed=$((failed + bad))
}

need_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}" "${SMOKE_PACKAGES[@]}" || failed=1
step dotnet format whitespace --folder --exclude artifacts --verify-no-changes
if step build Marzipan.slnx; then
  run_tests
  step ./dev.sh check
  step ./dev.sh monkey --minutes 2 --seeds 2
  step ./dev.sh smoke
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
