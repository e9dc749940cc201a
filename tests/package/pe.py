#!/usr/bin/env python3
"""Checks a Windows program: pe.py FILE.exe prints its subsystem and its icons and exits 1 unless it is
windowed (subsystem 2, no console of its own) and carries an icon group."""
import struct
import sys

RT_ICON, RT_GROUP_ICON = 3, 14


def main(path):
    data = open(path, "rb").read()
    if data[:2] != b"MZ":
        print(f"{path}: not a Windows program"); return 1
    pe = struct.unpack("<I", data[0x3C:0x40])[0]
    if data[pe:pe + 4] != b"PE\0\0":
        print(f"{path}: no PE header"); return 1
    nsections, = struct.unpack("<H", data[pe + 6:pe + 8])
    optsize, = struct.unpack("<H", data[pe + 20:pe + 22])
    opt = pe + 24
    magic, = struct.unpack("<H", data[opt:opt + 2])
    subsystem, = struct.unpack("<H", data[opt + 68:opt + 70])
    dirs = opt + (112 if magic == 0x20B else 96)
    res_rva, res_size = struct.unpack("<II", data[dirs + 16:dirs + 24])
    sections = []
    for i in range(nsections):
        s = opt + optsize + 40 * i
        vsize, va, rawsize, rawptr = struct.unpack("<IIII", data[s + 8:s + 24])
        sections.append((va, max(vsize, rawsize), rawptr))

    def at(rva):
        for va, size, raw in sections:
            if va <= rva < va + size:
                return raw + rva - va
        raise ValueError(hex(rva))

    types = {}
    if res_rva:
        root = at(res_rva)
        named, ids = struct.unpack("<HH", data[root + 12:root + 16])
        for i in range(named + ids):
            e = root + 16 + 8 * i
            ident, offset = struct.unpack("<II", data[e:e + 8])
            if offset & 0x80000000:
                sub = root + (offset & 0x7FFFFFFF)
                n1, n2 = struct.unpack("<HH", data[sub + 12:sub + 16])
                types[ident] = n1 + n2
    icons = types.get(RT_ICON, 0)
    groups = types.get(RT_GROUP_ICON, 0)
    print(f"{path}: subsystem {subsystem} ({'windowed' if subsystem == 2 else 'console' if subsystem == 3 else 'other'}), "
          f"{icons} icon images in {groups} icon groups")
    return 0 if subsystem == 2 and groups > 0 and icons > 0 else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1]))
