#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test, the window tests on a virtual screen.
# Installs what those window tests need where it is missing and apt can install it (as root).
set -euo pipefail

cd "$(dirname "$0")/.."

WINDOW_PACKAGES=(xvfb xdotool x11-utils libgl1-mesa-dri libgl1)
CONFIGURATION=Release

log() { printf '== %s\n' "$*"; }

is_installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"
}

install_window_packages() {
    command -v dpkg-query >/dev/null 2>&1 || return 0
    local missing=()
    for package in "${WINDOW_PACKAGES[@]}"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" -ne 0 ] || ! command -v apt-get >/dev/null 2>&1; then
        return 0
    fi
    log "installing ${missing[*]}"
    if ! { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
        log "could not install ${missing[*]}: the window tests will be skipped"
    fi
}

XVFB_PID=""
stop_screen() {
    if [ -n "$XVFB_PID" ]; then
        kill "$XVFB_PID" 2>/dev/null || true
        wait "$XVFB_PID" 2>/dev/null || true
    fi
}
trap stop_screen EXIT

# A virtual screen on a display number Xvfb picks itself, so parallel runs never collide.
start_screen() {
    command -v Xvfb >/dev/null 2>&1 || return 0
    local number_file
    number_file="$(mktemp)"
    Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$number_file" >/dev/null 2>&1 &
    XVFB_PID=$!
    for _ in $(seq 100); do
        [ -s "$number_file" ] && break
        sleep 0.05
    done
    if [ -s "$number_file" ]; then
        # The program's window tests read the first; tests that draw inside the test process, the second.
        export HOLLOWMERROW_TEST_DISPLAY=":$(tr -d '[:space:]' <"$number_file")"
        export DISPLAY="$HOLLOWMERROW_TEST_DISPLAY"
        log "virtual screen on $HOLLOWMERROW_TEST_DISPLAY"
    fi
    rm -f "$number_file"
}

install_window_packages

log "build"
dotnet build Hollowmerrow.sln -c "$CONFIGURATION" -nologo -v quiet

log "formatting"
dotnet format Hollowmerrow.sln --verify-no-changes --no-restore

start_screen

log "tests"
results="$(mktemp)"
status=0
dotnet test --solution Hollowmerrow.sln -c "$CONFIGURATION" --no-build 2>&1 | tee "$results" || status=$?

# The test run's summary, without colour codes: "total: N", "failed: N", "succeeded: N", "skipped: N".
count() {
    sed 's/\x1b\[[0-9;]*[A-Za-z]//g' "$results" | awk -v key="$1:" '$1 == key { sum += $2 } END { print sum + 0 }'
}
passed="$(count succeeded)"
failed="$(count failed)"
skipped="$(count skipped)"
rm -f "$results"

if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
    failed=1 # the run broke before it could count a failure
fi
echo "$passed passed, $failed failed, $skipped skipped"
tests_failed=0
[ "$status" -eq 0 ] && [ "$failed" -eq 0 ] || tests_failed=1

# A few minutes of random play from every place of both builds: any logged error or broken rule fails the run.
MONKEY_SEEDS=(1 2)
MONKEY_MINUTES=3
log "monkey"
monkey_failed=0
for seed in "${MONKEY_SEEDS[@]}"; do
    output="$(dotnet run --project tools/Hollowmerrow.Playtest -c "$CONFIGURATION" --no-build -- \
        monkey --seed "$seed" --minutes "$MONKEY_MINUTES")" || true
    printf '%s\n' "$output"
    summary="$(printf '%s\n' "$output" | tail -n 1)"
    case "$summary" in
        *'"errors":0,'*'"stuck":0}') ;;
        *) monkey_failed=1 ;;
    esac
done
# The whole game played by keys from the title to each ending and back: a run that does not finish, or logs an
# error, fails. Each takes under a minute.
PLAY_RUNS=("13 yes" "15 no")
log "play"
play_failed=0
for run in "${PLAY_RUNS[@]}"; do
    read -r seed ending <<<"$run"
    output="$(dotnet run --project tools/Hollowmerrow.Playtest -c "$CONFIGURATION" --no-build -- \
        play --seed "$seed" --ending "$ending")" || true
    summary="$(printf '%s\n' "$output" | tail -n 1)"
    printf '%s\n' "$summary"
    case "$summary" in
        *'"finished":true,"errors":0,'*) ;;
        *) play_failed=1 ;;
    esac
done

[ "$tests_failed" -eq 0 ] && [ "$monkey_failed" -eq 0 ] && [ "$play_failed" -eq 0 ]
