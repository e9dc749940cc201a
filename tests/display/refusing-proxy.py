"""A display that refuses some connections: an X11 socket whose connections are passed on to a real
X server, except those whose numbers (counted from 1) the pattern refuses.

    refusing-proxy.py TARGET PATTERN [DISPLAY | from:N]

TARGET is the real server's display number. PATTERN is "after:K" (the first K connections pass,
every later one is refused) or a comma list of the connections to refuse. DISPLAY is the number
to listen on; "from:N" (or nothing, from 200) takes the first free one from N, its lock file made
as an X server's is, so no server starts there meanwhile. Prints the number, then serves until killed.
"""
import atexit
import os
import signal
import socket
import sys
import threading

# Ended by SIGTERM (a background job of a script ignores SIGINT): the lock and the socket go with it.
signal.signal(signal.SIGTERM, lambda *_: sys.exit(0))

target, pattern = sys.argv[1], sys.argv[2]
if pattern.startswith("after:"):
    allow = int(pattern[6:])
    refused = lambda n: n > allow
else:
    listed = {int(x) for x in pattern.split(",")}
    refused = lambda n: n in listed


def take(n):
    lock = f"/tmp/.X{n}-lock"
    try:
        fd = os.open(lock, os.O_CREAT | os.O_EXCL | os.O_WRONLY, 0o444)
    except FileExistsError:
        return None
    os.write(fd, f"{os.getpid():>10}\n".encode())
    os.close(fd)
    atexit.register(os.unlink, lock)
    return n


where = sys.argv[3] if len(sys.argv) > 3 else "from:200"
if where.startswith("from:"):
    first = int(where[5:])
    number = next(n for n in range(first, first + 1000) if not os.path.exists(f"/tmp/.X11-unix/X{n}") and take(n) is not None)
else:
    number = take(int(where))
    if number is None:
        sys.exit(f"display {where} is taken")
os.makedirs("/tmp/.X11-unix", exist_ok=True)
path = f"/tmp/.X11-unix/X{number}"
if os.path.exists(path):
    os.unlink(path)
server = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
server.bind(path)
atexit.register(os.unlink, path)
server.listen(16)
print(number, flush=True)


def pump(a, b):
    try:
        while data := a.recv(65536):
            b.sendall(data)
    except OSError:
        pass
    for s in (a, b):
        try:
            s.shutdown(socket.SHUT_RDWR)
        except OSError:
            pass


count = 0
try:
    while True:
        client, _ = server.accept()
        count += 1
        if refused(count):
            client.close()
            continue
        upstream = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
        upstream.connect(f"/tmp/.X11-unix/X{target}")
        threading.Thread(target=pump, args=(client, upstream), daemon=True).start()
        threading.Thread(target=pump, args=(upstream, client), daemon=True).start()
except (KeyboardInterrupt, SystemExit):
    pass
