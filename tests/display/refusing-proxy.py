"""A display that refuses some connections: an X11 socket whose connections are passed on to a real
X server, except those whose numbers (counted from 1) the pattern refuses.

    refusing-proxy.py TARGET PATTERN [DISPLAY]

TARGET is the real server's display number. PATTERN is "after:K" (the first K connections pass,
every later one is refused) or a comma list of the connections to refuse. DISPLAY is the number
to listen on; left out, the first free one from 200 is taken (its lock file made as an X server's
is, so no server starts there meanwhile). Prints the number, then serves until killed.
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


number = take(int(sys.argv[3])) if len(sys.argv) > 3 else next(n for n in range(200, 1000) if take(n) is not None)
if number is None:
    sys.exit(f"display {sys.argv[3]} is taken")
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
