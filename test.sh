#!/usr/bin/env bash
# Runs every test: the unit and flow tests, then the window smoke test (the real executable in a window under
# Xvfb, whose last frame must be a drawn picture). Needs the .NET 10 SDK and xvfb-run (.ci/run installs it).
set -euo pipefail
cd "$(dirname "$0")"

dotnet test Lanternhold.sln

echo "== smoke: build the desktop app"
dotnet build src/Lanternhold.Desktop/Lanternhold.Desktop.csproj --nologo -v quiet
app=src/Lanternhold.Desktop/bin/Debug/net10.0/Lanternhold.dll

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p artifacts/smoke
shot=artifacts/smoke/screenshot.png
rm -f "$shot"

echo "== smoke: headless loop, 90 frames"
timeout 120 dotnet "$app" --headless --frames 90 --data-dir "$work/headless-data"

echo "== smoke: the README's start command (a Release publish), headless, 30 frames"
dotnet publish src/Lanternhold.Desktop/Lanternhold.Desktop.csproj -c Release -o "$work/game" --nologo -v quiet
timeout 120 dotnet "$work/game/Lanternhold.dll" --headless --frames 30 --data-dir "$work/release-data"

if ! command -v xvfb-run >/dev/null 2>&1; then
    echo "smoke: xvfb-run is missing, so the window smoke test cannot run." >&2
    echo "       Install it (Debian: apt-get install xvfb xauth) or run .ci/run, which installs it." >&2
    exit 1
fi

echo "== smoke: window under Xvfb, 90 frames, screenshot"
timeout 180 xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet "$app" --frames 90 --screenshot "$shot" --data-dir "$work/window-data"
if [ ! -s "$shot" ]; then
    echo "smoke: no screenshot was written to $shot" >&2
    exit 1
fi
dotnet "$app" --check-screenshot "$shot"

echo "== smoke: UI gallery in the window, 90 frames, screenshot"
gallery=artifacts/smoke/gallery.png
rm -f "$gallery"
timeout 180 xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet "$app" --gallery --frames 90 --screenshot "$gallery" --data-dir "$work/gallery-data"
dotnet "$app" --check-screenshot "$gallery"
echo "smoke: passed (pictures kept in $shot and $gallery)"
