#!/usr/bin/env python3
"""Reads the Mach-O binaries of a macOS bundle's folder.

  macho.py minos DIR          the oldest macOS that every binary in DIR runs on (their minos, the highest)
  macho.py check DIR ARCH EXE every binary is for ARCH (arm64 or x86_64); the program EXE carries a
                              code signature, and on arm64, where macOS runs no unsigned code, every
                              binary does; prints each fault and exits 1 when there is one
"""
import os
import struct
import sys

LC_CODE_SIGNATURE = 0x1D
LC_VERSION_MIN_MACOSX = 0x24
LC_BUILD_VERSION = 0x32
CPU = {0x0100000C: "arm64", 0x01000007: "x86_64"}


def slices(data):
    """(cpu, offset) of each architecture in a thin or fat file; None when it is no Mach-O."""
    magic = data[:4]
    if magic in (b"\xca\xfe\xba\xbe", b"\xca\xfe\xba\xbf"):
        wide = magic[3] == 0xBF
        (n,) = struct.unpack(">I", data[4:8])
        out, at = [], 8
        for _ in range(n):
            if wide:
                cpu, _, off, _, _, _ = struct.unpack(">iiQQII", data[at:at + 32]); at += 32
            else:
                cpu, _, off, _, _ = struct.unpack(">iiIII", data[at:at + 20]); at += 20
            out.append((cpu & 0xFFFFFFFF, off))
        return out
    if magic == b"\xcf\xfa\xed\xfe":
        (cpu,) = struct.unpack("<I", data[4:8])
        return [(cpu, 0)]
    return None


def commands(data, off):
    ncmds, = struct.unpack("<I", data[off + 16:off + 20])
    at = off + 32
    for _ in range(ncmds):
        cmd, size = struct.unpack("<II", data[at:at + 8])
        yield cmd, data[at:at + size]
        at += size


def version(v):
    return (v >> 16, (v >> 8) & 0xFF, v & 0xFF)


def binaries(folder):
    for base, _, files in os.walk(folder):
        for f in files:
            path = os.path.join(base, f)
            if os.path.islink(path):
                continue
            with open(path, "rb") as fh:
                data = fh.read()
            s = slices(data)
            if s:
                yield path, data, s


def main():
    what, folder = sys.argv[1], sys.argv[2]
    if what == "minos":
        highest = (0, 0, 0)
        for _, data, s in binaries(folder):
            for _, off in s:
                for cmd, body in commands(data, off):
                    if cmd == LC_BUILD_VERSION:
                        highest = max(highest, version(struct.unpack("<I", body[12:16])[0]))
                    elif cmd == LC_VERSION_MIN_MACOSX:
                        highest = max(highest, version(struct.unpack("<I", body[8:12])[0]))
        major, minor, _ = highest
        print(f"{major}.{minor}")
        return 0
    arch, exe = sys.argv[3], sys.argv[4]
    faults, count = [], 0
    for path, data, s in binaries(folder):
        count += 1
        archs = {CPU.get(cpu, hex(cpu)): off for cpu, off in s}
        if arch not in archs:
            faults.append(f"{path}: built for {', '.join(archs)}, not {arch}")
            continue
        must = arch == "arm64" or os.path.basename(path) == exe
        if must and not any(cmd == LC_CODE_SIGNATURE for cmd, _ in commands(data, archs[arch])):
            faults.append(f"{path}: not signed")
    if count == 0:
        faults.append(f"{folder}: no Mach-O binary")
    for f in faults:
        print(f)
    print(f"{count} Mach-O binaries for {arch} checked, {len(faults)} faults")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
