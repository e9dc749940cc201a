#!/usr/bin/env bash
# Checks every release that tools/package.sh made, as a player's machine would meet it. One line
# "release NAME: passed|failed" per check, each with how long it took; exits 1 when one failed.
#   bash tests/package/check-releases.sh DIST WORK
# DIST holds the release files, WORK is an empty folder for the runs. Runs as root (CI does): the
# Linux check hides libraries in a private mount namespace, the Windows check may install Wine.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
dist=$(cd "$1" && pwd)
mkdir -p "$2"
work=$(cd "$2" && pwd)
script=$here/to-day.txt
failed=0
version=$(ls "$dist" | sed -n 's/^isle-of-chains-\(.*\)-linux-x64\.tar\.gz$/\1/p' | head -1)

# A command under xvfb-run on the first free display of ISLE_E2E_DISPLAYS ("FIRST LAST", as
# .ci/run takes it), as a script of its own so that the bare environments below can use it too.
read -r first last <<< "${ISLE_E2E_DISPLAYS:-99 999}"
xvfb=$work/xvfb.sh
cat > "$xvfb" <<XVFB
#!/bin/sh
for n in \$(seq $first $last); do
  if [ ! -e "/tmp/.X\$n-lock" ] && [ ! -e "/tmp/.X11-unix/X\$n" ]; then
    exec xvfb-run -n "\$n" -s "-screen 0 1280x720x24 -nolisten tcp -noreset" "\$@"
  fi
done
echo "no free display in $first..$last" >&2
exit 1
XVFB
chmod +x "$xvfb"

# The window's class is read with xwininfo and xprop.
if ! command -v xprop >/dev/null 2>&1 || ! command -v xwininfo >/dev/null 2>&1; then
  (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq x11-utils) >/dev/null 2>&1 || echo "x11-utils could not be installed"
fi

report() { # NAME OK START
  local took=$(( $(date +%s) - $3 ))
  if [ "$2" -eq 1 ]; then echo "release $1: passed (${took} s)"; else echo "release $1: failed (${took} s)"; failed=1; fi
}

# A run's log must show the script passed, and no exception.
ran_well() { grep -q '^Script passed' "$1" && ! grep -qiE 'exception|unhandled|fatal error' "$1"; }

# --- Linux tarball: unpacked, started with OpenSSL and ICU hidden, no .NET anywhere, no --seed.
start=$(date +%s); ok=0
t=$work/linux; mkdir -p "$t/run"
if [ -n "$version" ] && tar -C "$t" -xzf "$dist/isle-of-chains-$version-linux-x64.tar.gz"; then
  prog=$t/isle-of-chains-$version-linux-x64/isle-of-chains
  for f in README.txt LICENSE.txt THIRD-PARTY-NOTICES.txt install.sh uninstall.sh share/applications/isle-of-chains.desktop share/metainfo/isle-of-chains.metainfo.xml share/icons/hicolor/256x256/apps/isle-of-chains.png; do
    [ -e "$t/isle-of-chains-$version-linux-x64/$f" ] || echo "linux: $f is missing"
  done
  # Inside the namespace: /dev/null over every OpenSSL library, an empty folder over the .NET
  # installation (the program must carry its own runtime), then the game under Xvfb. ICU is hidden
  # too for a start without a window (the GL driver itself needs ICU, through LLVM and libxml2).
  (cd "$t/run" && env -i PATH=/usr/local/bin:/usr/bin:/bin HOME="$t/run/home" timeout 300 \
    unshare -m --propagation private sh -c '
      hide() { n=0; for f in "$@"; do [ -f "$f" ] && mount --bind /dev/null "$f" && n=$((n + 1)); done; echo "$n"; }
      for d in /usr/share/dotnet /usr/lib/dotnet /opt/dotnet /root/.dotnet; do [ -d "$d" ] && mount -t tmpfs none "$d"; done
      echo "dotnet on the PATH: $(command -v dotnet >/dev/null && dotnet --info >/dev/null 2>&1 && echo yes || echo no)"
      echo "hidden: $(hide /usr/lib/x86_64-linux-gnu/libssl.so* /usr/lib/x86_64-linux-gnu/libcrypto.so* /lib/x86_64-linux-gnu/libssl.so* /lib/x86_64-linux-gnu/libcrypto.so*) OpenSSL libraries"
      unshare -m --propagation private sh -c "
        n=0; for f in /usr/lib/x86_64-linux-gnu/libicu*.so*; do [ -f \"\$f\" ] && mount --bind /dev/null \"\$f\" && n=\$((n + 1)); done
        echo \"hidden: \$n ICU libraries for --help\"
        \"\$0\" --help --data-dir data > help.txt 2>&1 && echo \"--help runs without ICU\" || { echo \"--help fails without ICU:\"; cat help.txt; }
      " "$0"
      exec "$2" "$0" --script "$1" --lang eng --data-dir data
    ' "$prog" "$script" "$xvfb") > "$t/run.log" 2>&1
  rc=$?
  cat "$t/run.log"
  if [ "$rc" -eq 0 ] && ran_well "$t/run.log" && grep -q 'dotnet on the PATH: no' "$t/run.log" && grep -q -- '--help runs without ICU' "$t/run.log" \
    && [ -s "$t/run/release-day.png" ] && ! grep -q 'hidden: 0 ' "$t/run.log"; then
    ok=1
  fi
  # The user's installer puts it under a prefix, and its uninstaller takes it away again.
  if PREFIX="$t/prefix" sh "$t/isle-of-chains-$version-linux-x64/install.sh" > "$t/install.log" 2>&1 \
    && [ -x "$t/prefix/bin/isle-of-chains" ] && "$t/prefix/bin/isle-of-chains" --version | grep -q "Isle of Chains $version" \
    && [ -f "$t/prefix/share/icons/hicolor/48x48/apps/isle-of-chains.png" ] \
    && PREFIX="$t/prefix" sh "$t/prefix/lib/isle-of-chains/uninstall.sh" >> "$t/install.log" 2>&1 \
    && [ -z "$(find "$t/prefix" -type f ! -name '*.cache')" ]; then
    echo "linux: install.sh and uninstall.sh work"
  else
    echo "linux: install.sh or uninstall.sh failed"; cat "$t/install.log"; ok=0
  fi
fi
report linux-x64.tar.gz "$ok" "$start"

# --- Debian package: its fields and files, installed by dpkg into a folder root, started there.
start=$(date +%s); ok=0
deb=$dist/isle-of-chains_${version}_amd64.deb
t=$work/deb; mkdir -p "$t/root/var/lib/dpkg/info" "$t/root/var/lib/dpkg/updates" "$t/run"
touch "$t/root/var/lib/dpkg/status"
if [ -f "$deb" ] && dpkg-deb --info "$deb" > "$t/info.txt" && dpkg-deb --contents "$deb" > "$t/contents.txt"; then
  grep -E '^ (Package|Version|Depends|Recommends):' "$t/info.txt"
  ok=1
  for need in 'Version: '"$version" 'Depends: .*libx11-6' 'Depends: .*libgl1'; do
    grep -qE "^ $need" "$t/info.txt" || { echo "deb: control lacks '$need'"; ok=0; }
  done
  for f in ./usr/bin/isle-of-chains ./usr/lib/isle-of-chains/IsleOfChains ./usr/share/applications/isle-of-chains.desktop ./usr/share/metainfo/isle-of-chains.metainfo.xml ./usr/share/icons/hicolor/256x256/apps/isle-of-chains.png ./usr/share/doc/isle-of-chains/copyright; do
    grep -q " $f\( ->\|$\)" "$t/contents.txt" || { echo "deb: $f is missing"; ok=0; }
  done
  if ! dpkg --root="$t/root" --force-depends --log=/dev/null -i "$deb" > "$t/dpkg.log" 2>&1; then
    cat "$t/dpkg.log"; ok=0
  fi
  desktop=$t/root/usr/share/applications/isle-of-chains.desktop
  wmclass=$(sed -n 's/^StartupWMClass=//p' "$desktop" 2>/dev/null)
  python3 - "$t/root/usr/share/metainfo/isle-of-chains.metainfo.xml" "$version" <<'PY' || ok=0
import sys, xml.etree.ElementTree as ET
root = ET.parse(sys.argv[1]).getroot()
faults = []
if root.get("type") != "desktop-application": faults.append("not a desktop-application")
for tag in ("id", "name", "summary", "metadata_license", "project_license", "description"):
    if root.find(tag) is None: faults.append(f"no <{tag}>")
launch = root.find("launchable")
if launch is None or launch.text != "isle-of-chains.desktop": faults.append("no launchable isle-of-chains.desktop")
rel = root.find("releases/release")
if rel is None or rel.get("version") != sys.argv[2]: faults.append("no release of this version")
print("deb: metainfo " + ("; ".join(faults) if faults else "is sound"))
sys.exit(1 if faults else 0)
PY
  # Started from the installed command: the window's class must be the desktop entry's StartupWMClass.
  (cd "$t/run" && env -i PATH=/usr/bin:/bin HOME="$t/run/home" timeout 300 "$xvfb" sh -c '
      "$0" --script "$1" --lang eng --data-dir data > game.log 2>&1 &
      game=$!
      class=
      for i in $(seq 1 100); do
        id=$(xwininfo -root -tree 2>/dev/null | sed -n "s/^ *\(0x[0-9a-f]*\) \"Isle of Chains\".*/\1/p" | head -1)
        [ -n "$id" ] && class=$(xprop -id "$id" WM_CLASS 2>/dev/null) && [ -n "$class" ] && break
        sleep 0.2
      done
      wait "$game"; rc=$?
      cat game.log
      echo "window class: $class"
      exit $rc
    ' "$t/root/usr/bin/isle-of-chains" "$script") > "$t/run.log" 2>&1
  rc=$?
  cat "$t/run.log"
  if [ "$rc" -ne 0 ] || ! ran_well "$t/run.log" || [ ! -s "$t/run/release-day.png" ]; then ok=0; fi
  if [ -z "$wmclass" ] || ! grep -q "window class: WM_CLASS(STRING) = \"[^\"]*\", \"$wmclass\"" "$t/run.log"; then
    echo "deb: the window's class does not match StartupWMClass=$wmclass"; ok=0
  fi
fi
report amd64.deb "$ok" "$start"

# --- Windows: a windowed program with the icon and no debug symbols, playing the script under Wine.
start=$(date +%s); ok=0
zip=$dist/isle-of-chains-$version-win-x64.zip
t=$work/win; mkdir -p "$t/run"
wine=/usr/lib/wine/wine64
if [ ! -x "$wine" ]; then
  (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq wine64) > "$t/apt.log" 2>&1 || tail -5 "$t/apt.log"
fi
if [ -f "$zip" ] && unzip -q "$zip" -d "$t"; then
  exe=$t/isle-of-chains-$version-win-x64/IsleOfChains.exe
  ok=1
  python3 "$here/pe.py" "$exe" || ok=0
  if unzip -l "$zip" | grep -qiE '\.pdb$'; then echo "win: debug symbols in the zip"; ok=0; fi
  if [ -x "$wine" ]; then
    # No dynamic method may be emitted: freeing one crashes the runtime under Wine (see the README).
    (cd "$t/run" && env WINEPREFIX="$t/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml=" \
      DOTNET_JitStdOutFile='Z:'"$(echo "$t/run/jit.txt" | tr / '\\')" DOTNET_JitDisasmSummary=1 \
      timeout 400 "$xvfb" sh -c '"$0" wineboot --init >/dev/null 2>&1; "$0" "$1" --script "$2" --lang eng --data-dir data' \
      "$wine" "$exe" "Z:$(echo "$script" | tr / '\\')") > "$t/run.log" 2>&1
    rc=$?
    grep -v '^ALSA lib' "$t/run.log"
    if [ "$rc" -ne 0 ] || ! ran_well "$t/run.log" || [ ! -s "$t/run/release-day.png" ]; then ok=0; fi
    if grep -E '\(dynamicClass\):' "$t/run/jit.txt" 2>/dev/null | grep -v 'IL_STUB'; then echo "win: dynamic methods were emitted"; ok=0; fi
  else
    echo "win: Wine is not available"; ok=0
  fi
fi
report win-x64.zip "$ok" "$start"

# --- macOS: each zip holds a bundle with a sound Info.plist, its program, its icon, signed code.
for arch in arm64:arm64 x64:x86_64; do
  start=$(date +%s); ok=0
  rid=osx-${arch%%:*}
  zip=$dist/isle-of-chains-$version-$rid.zip
  t=$work/$rid; mkdir -p "$t"
  if [ -f "$zip" ] && unzip -q "$zip" -d "$t"; then
    python3 - "$t/Isle of Chains.app" "$version" <<'PY' && ok=1
import os, plistlib, stat, sys
app, version = sys.argv[1], sys.argv[2]
faults = []
info = plistlib.load(open(os.path.join(app, "Contents", "Info.plist"), "rb"))
for key in ("CFBundleIdentifier", "CFBundleName", "CFBundleExecutable", "CFBundleIconFile", "LSMinimumSystemVersion"):
    if not info.get(key): faults.append(f"Info.plist has no {key}")
if info.get("CFBundlePackageType") != "APPL": faults.append("not an application bundle")
if info.get("CFBundleShortVersionString") != version: faults.append(f"version {info.get('CFBundleShortVersionString')}, not {version}")
exe = os.path.join(app, "Contents", "MacOS", info.get("CFBundleExecutable", "?"))
if not os.path.isfile(exe) or not os.stat(exe).st_mode & stat.S_IXUSR: faults.append(f"{exe} is missing or not executable")
icon = os.path.join(app, "Contents", "Resources", info.get("CFBundleIconFile", "?"))
if not os.path.isfile(icon) or open(icon, "rb").read(4) != b"icns": faults.append(f"{icon} is missing or no icns")
for f in ("IsleOfChains.dll", "assets/DejaVuSans.ttf"):
    if not os.path.isfile(os.path.join(app, "Contents", "MacOS", f)): faults.append(f"Contents/MacOS/{f} is missing")
print(f"{os.path.basename(app)}: " + ("; ".join(faults) if faults else f"Info.plist parsed, {info['CFBundleExecutable']} and {info['CFBundleIconFile']} present, macOS {info['LSMinimumSystemVersion']} or later"))
sys.exit(1 if faults else 0)
PY
    python3 "$here/macho.py" check "$t/Isle of Chains.app/Contents/MacOS" "${arch##*:}" IsleOfChains || ok=0
  fi
  report "$rid.zip" "$ok" "$start"
done

exit "$failed"
