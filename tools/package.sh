#!/usr/bin/env bash
# Makes a release a Linux desktop player can install without .NET: a self-contained linux-x64
# build, the game's icon, a .desktop entry, an installer, all in dist/IsleOfChains-linux-x64/
# and packed into dist/IsleOfChains-linux-x64.tar.gz.
#   bash tools/package.sh [OUTPUT-FOLDER]
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dist=${1:-dist}
name=IsleOfChains-linux-x64
out=$dist/$name
rm -rf "$out" "$dist/$name.tar.gz"
mkdir -p "$out"

# The runtime comes from the linux-x64 runtime pack: the first run fetches it from NuGet.
if ! dotnet publish src/IsleOfChains.Desktop -c Release -r linux-x64 --self-contained true \
    -p:DebugType=none -o "$out/lib"; then
  echo "package: dotnet publish failed (is the Microsoft.NETCore.App.Runtime.linux-x64 pack reachable?)" >&2
  exit 1
fi
dotnet run --project tools/IsleOfChains.ContactSheet -c Release -- --icon "$out/isle-of-chains.png"

# Starts the game from wherever the folder lies; arguments go through (--lang, --data-dir ...).
cat > "$out/isle-of-chains" <<'LAUNCHER'
#!/bin/sh
here=$(dirname "$(readlink -f "$0")")
exec "$here/lib/IsleOfChains" "$@"
LAUNCHER
chmod +x "$out/isle-of-chains" "$out/lib/IsleOfChains"

cat > "$out/isle-of-chains.desktop" <<'ENTRY'
[Desktop Entry]
Type=Application
Version=1.0
Name=Isle of Chains
Name[ru]=Остров цепей
GenericName=Turn-based survival game
GenericName[ru]=Пошаговая игра на выживание
Comment=Survive the island's tournaments until only you face the Emperor
Comment[ru]=Переживите турниры острова, пока против Императора не останетесь только вы
Exec=isle-of-chains
Icon=isle-of-chains
Terminal=false
Categories=Game;StrategyGame;
ENTRY

# Installs for the current user (or under PREFIX): the game, a command, the icon and the menu entry.
cat > "$out/install.sh" <<'INSTALL'
#!/bin/sh
set -eu
here=$(dirname "$(readlink -f "$0")")
prefix=${PREFIX:-$HOME/.local}
home=$prefix/lib/isle-of-chains
rm -rf "$home"
mkdir -p "$home" "$prefix/bin" "$prefix/share/applications" "$prefix/share/icons/hicolor/256x256/apps"
cp -r "$here/lib" "$here/isle-of-chains" "$here/isle-of-chains.png" "$home/"
ln -sf "$home/isle-of-chains" "$prefix/bin/isle-of-chains"
cp "$here/isle-of-chains.png" "$prefix/share/icons/hicolor/256x256/apps/isle-of-chains.png"
sed "s|^Exec=.*|Exec=$home/isle-of-chains|" "$here/isle-of-chains.desktop" > "$prefix/share/applications/isle-of-chains.desktop"
echo "Isle of Chains is installed in $home; start it from the menu or with $prefix/bin/isle-of-chains"
INSTALL
chmod +x "$out/install.sh"
cp assets/DejaVu-LICENSE.txt "$out/"

tar -C "$dist" -czf "$dist/$name.tar.gz" "$name"
echo "package: $dist/$name.tar.gz ($(du -sh "$dist/$name.tar.gz" | cut -f1)), folder $out"
