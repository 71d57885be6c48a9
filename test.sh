#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Arguments go to dotnet test.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_packages "${window_packages[@]}" xvfb xauth xdotool imagemagick

on_virtual_screen=()
if [ "$(uname)" = Linux ]; then
    require_commands xvfb-run xauth xdotool import
    # Without -noreset the server restarts whenever its last window closes, and turns the next test away.
    on_virtual_screen=(env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 xvfb-run -a -s "-screen 0 1920x1080x24 -noreset")
fi

# The shipped build is compiled ahead, and only a Release restore brings the packs that it needs.
dotnet restore -p:Configuration=Release
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore -v quiet
"${on_virtual_screen[@]}" dotnet test tests -c Release --no-build "$@"
