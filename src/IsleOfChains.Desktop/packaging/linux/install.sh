#!/bin/sh
# Installs Isle of Chains for the current user (or under PREFIX): the game, the command
# isle-of-chains, the menu entry, the icons and the software centre's description.
set -eu
here=$(dirname "$(readlink -f "$0")")
prefix=${PREFIX:-$HOME/.local}
home=$prefix/lib/isle-of-chains
rm -rf "$home"
mkdir -p "$home" "$prefix/bin" "$prefix/share/applications" "$prefix/share/metainfo"
cp -r "$here/lib" "$here/isle-of-chains" "$here/uninstall.sh" "$here/README.txt" "$here/LICENSE.txt" "$here/THIRD-PARTY-NOTICES.txt" "$home/"
ln -sf "$home/isle-of-chains" "$prefix/bin/isle-of-chains"
for icon in "$here"/share/icons/hicolor/*/apps/isle-of-chains.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$prefix/share/icons/hicolor/$size/apps"
  cp "$icon" "$prefix/share/icons/hicolor/$size/apps/isle-of-chains.png"
done
sed "s|^Exec=.*|Exec=$home/isle-of-chains|" "$here/share/applications/isle-of-chains.desktop" > "$prefix/share/applications/isle-of-chains.desktop"
cp "$here/share/metainfo/isle-of-chains.metainfo.xml" "$prefix/share/metainfo/"
# The desktop notices new entries by itself; these only make it quicker where they exist.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" 2>/dev/null || true
echo "Isle of Chains is installed in $home; start it from the menu or with $prefix/bin/isle-of-chains"
echo "To remove it: sh $home/uninstall.sh"
