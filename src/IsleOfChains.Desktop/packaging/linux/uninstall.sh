#!/bin/sh
# Removes what install.sh put under PREFIX (~/.local unless given). The stored game, the settings
# and the log stay; the last lines say where.
set -eu
prefix=${PREFIX:-$HOME/.local}
home=$prefix/lib/isle-of-chains
rm -rf "$home"
rm -f "$prefix/bin/isle-of-chains" "$prefix/share/applications/isle-of-chains.desktop" "$prefix/share/metainfo/isle-of-chains.metainfo.xml"
rm -f "$prefix"/share/icons/hicolor/*/apps/isle-of-chains.png
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -d "$prefix/share/icons/hicolor" ] && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" 2>/dev/null || true
echo "Isle of Chains is removed from $prefix."
echo "Your stored game and settings stay in ${XDG_DATA_HOME:-$HOME/.local/share}/IsleOfChains and ${XDG_CONFIG_HOME:-$HOME/.config}/IsleOfChains; delete them to forget the game."
