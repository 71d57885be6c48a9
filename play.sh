#!/usr/bin/env bash
# Builds the game and starts it.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_packages "${window_packages[@]}" libpulse0

dotnet build src/desktop -c Release -v quiet
exec dotnet artifacts/bin/Whistlestop.Desktop/release/Whistlestop.dll "$@"
