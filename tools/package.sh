#!/usr/bin/env bash
# Makes every release of the game into dist/ (or the folder given), named with the version that
# src/IsleOfChains.Desktop sets (<Version>):
#   isle-of-chains-VERSION-linux-x64.tar.gz  a folder to run in place or install for one user
#   isle-of-chains_VERSION_amd64.deb         the Debian and Ubuntu package
#   isle-of-chains-VERSION-win-x64.zip       the windowed IsleOfChains.exe with its files
#   isle-of-chains-VERSION-osx-arm64.zip     "Isle of Chains.app" for Apple silicon
#   isle-of-chains-VERSION-osx-x64.zip       "Isle of Chains.app" for Intel Macs
# Each is self-contained (its own .NET runtime), trimmed and compiled ahead (ReadyToRun); the
# first run fetches the runtime packs from NuGet. The unpacked forms stay in OUTPUT/unpacked/.
#   bash tools/package.sh [OUTPUT-FOLDER] [linux] [deb] [win] [osx]   (all when none is named)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dist=$(mkdir -p "${1:-dist}" && cd "${1:-dist}" && pwd)
shift || true
kinds=${*:-linux deb win osx}
want() { [[ " $kinds " == *" $1 "* ]]; }

meta=src/IsleOfChains.Desktop/packaging
version=$(dotnet msbuild src/IsleOfChains.Desktop -getProperty:Version)
[ -n "$version" ] || { echo "package: no <Version> in src/IsleOfChains.Desktop" >&2; exit 1; }
work=$dist/unpacked
rm -rf "$work"
mkdir -p "$work"

dotnet build tools/IsleOfChains.ContactSheet -c Release -v q -nologo >/dev/null
dotnet run --project tools/IsleOfChains.ContactSheet -c Release --no-build -- --icons "$work/icons" >/dev/null

# publish RID FOLDER [msbuild options]: the release build of the program, without debug symbols.
publish() {
  local rid=$1 out=$2
  shift 2
  if ! dotnet publish src/IsleOfChains.Desktop -c Release -r "$rid" -o "$out" -v q -nologo "$@"; then
    echo "package: dotnet publish -r $rid failed (are the Microsoft.NETCore.App runtime packs for $rid reachable?)" >&2
    exit 1
  fi
  # Native libraries bring their own symbols (SkiaSharp's is 84 MB on Windows).
  find "$out" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' \) -exec rm -rf {} +
  # What the publish built on the way (100-180 MB a system) is not needed once it is out.
  rm -rf "src/IsleOfChains.Desktop/bin/Release/net10.0/$rid" "src/IsleOfChains.Desktop/obj/Release/net10.0/$rid"
}

# The player's papers, in every release.
papers() {
  sed "s/@VERSION@/$version/g" "$meta/README.txt" > "$1/README.txt"
  cp LICENSE "$1/LICENSE.txt"
  cp "$meta/THIRD-PARTY-NOTICES.txt" assets/DejaVu-LICENSE.txt "$1/"
}

sizes() { du -sh "$1" | cut -f1; }

if want linux || want deb; then
  lin=$work/linux-x64-build
  publish linux-x64 "$lin"
  chmod 755 "$lin/IsleOfChains"
fi

if want linux; then
  name=isle-of-chains-$version-linux-x64
  out=$work/$name
  mkdir -p "$out/share/applications" "$out/share/metainfo" "$out/share/icons"
  cp -r "$lin" "$out/lib"
  cp -r "$work/icons/hicolor" "$out/share/icons/"
  cp "$meta/linux/isle-of-chains.desktop" "$out/share/applications/"
  sed "s/@VERSION@/$version/; s/@DATE@/$(date -u +%F)/" "$meta/linux/isle-of-chains.metainfo.xml" > "$out/share/metainfo/isle-of-chains.metainfo.xml"
  cp "$meta/linux/isle-of-chains" "$meta/linux/install.sh" "$meta/linux/uninstall.sh" "$out/"
  chmod 755 "$out/isle-of-chains" "$out/install.sh" "$out/uninstall.sh"
  papers "$out"
  tar -C "$work" -czf "$dist/$name.tar.gz" "$name"
  echo "package: $dist/$name.tar.gz ($(sizes "$dist/$name.tar.gz"))"
fi

if want deb; then
  root=$work/deb
  lib=$root/usr/lib/isle-of-chains
  doc=$root/usr/share/doc/isle-of-chains
  mkdir -p "$lib" "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/metainfo" "$root/usr/share/icons" "$doc" "$root/DEBIAN"
  cp -r "$lin/." "$lib/"
  ln -s ../lib/isle-of-chains/IsleOfChains "$root/usr/bin/isle-of-chains"
  cp "$meta/linux/isle-of-chains.desktop" "$root/usr/share/applications/"
  sed "s/@VERSION@/$version/; s/@DATE@/$(date -u +%F)/" "$meta/linux/isle-of-chains.metainfo.xml" > "$root/usr/share/metainfo/isle-of-chains.metainfo.xml"
  cp -r "$work/icons/hicolor" "$root/usr/share/icons/"
  cp "$meta/deb/copyright" "$doc/"
  sed "s/@VERSION@/$version/g" "$meta/README.txt" > "$doc/README.txt"
  cp "$meta/THIRD-PARTY-NOTICES.txt" "$doc/"
  # Folders 755, files 644, programs 755, all owned by root.
  find "$root" -type d -exec chmod 755 {} +
  find "$root" -type f -exec chmod 644 {} +
  chmod 755 "$lib/IsleOfChains" "$lib/createdump"
  find "$lib" -name '*.so' -exec chmod 755 {} +
  (cd "$root" && find usr -type f -exec md5sum {} + | sort -k2) > "$root/DEBIAN/md5sums"
  installed=$(du -sk --exclude=DEBIAN "$root" | cut -f1)
  sed "s/@VERSION@/$version/; s/@SIZE@/$installed/" "$meta/deb/control" > "$root/DEBIAN/control"
  chmod 644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"
  deb=$dist/isle-of-chains_${version}_amd64.deb
  dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
  echo "package: $deb ($(sizes "$deb"))"
fi

if want win; then
  name=isle-of-chains-$version-win-x64
  out=$work/$name
  publish win-x64 "$out" "-p:ApplicationIcon=$work/icons/isle-of-chains.ico"
  papers "$out"
  rm -f "$dist/$name.zip"
  (cd "$work" && zip -qr9 "$dist/$name.zip" "$name")
  echo "package: $dist/$name.zip ($(sizes "$dist/$name.zip"))"
fi

if want osx; then
  for rid in osx-arm64 osx-x64; do
    name=isle-of-chains-$version-$rid
    out=$work/$name
    app="$out/Isle of Chains.app"
    mkdir -p "$app/Contents/Resources"
    publish "$rid" "$app/Contents/MacOS"
    cp "$work/icons/isle-of-chains.icns" "$app/Contents/Resources/"
    # The oldest macOS every binary of the bundle runs on, read from their build versions.
    minimum=$(python3 tests/package/macho.py minos "$app/Contents/MacOS")
    sed "s/@VERSION@/$version/g; s/@MINIMUM@/$minimum/" "$meta/macos/Info.plist" > "$app/Contents/Info.plist"
    printf 'APPL????' > "$app/Contents/PkgInfo"
    papers "$out"
    rm -f "$dist/$name.zip"
    (cd "$out" && zip -qr9y "$dist/$name.zip" .)
    echo "package: $dist/$name.zip ($(sizes "$dist/$name.zip"), macOS $minimum or later)"
  done
fi
