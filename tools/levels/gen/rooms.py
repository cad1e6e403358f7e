#!/usr/bin/env python3
"""Writes a large cave of rooms as a grid (top row first): grass everywhere, a ring of wall round each room,
one doorway per room, a rock over each doorway and the room's diamonds on its floor. The layout is given by
the arguments, so the same call always writes the same cave.
A spider can be put in every ENEMY_EVERY-th room.
usage: rooms.py WIDTH HEIGHT ROOM_W ROOM_H DIAMONDS_PER_ROOM [SKIP_EVERY [ENEMY_EVERY]]"""
import sys

w, h, rw, rh, per = (int(a) for a in sys.argv[1:6])
skip = int(sys.argv[6]) if len(sys.argv) > 6 else 0
enemy = int(sys.argv[7]) if len(sys.argv) > 7 else 0
g = [['2'] * w for _ in range(h)]
n = 0
for top in range(2, h - rh, rh + 3):
    for left in range(2, w - rw - 1, rw + 3):
        n += 1
        if skip and n % skip == 0:
            continue
        for y in range(top, top + rh):
            for x in range(left, left + rw):
                edge = y in (top, top + rh - 1) or x in (left, left + rw - 1)
                g[y][x] = 'A' if edge else '0'
        door = left + rw // 2 if n % 2 else left + 1
        g[top][door] = '0'
        g[top - 1][door] = '4' if n % 3 else '2'
        floor = top + rh - 2
        if enemy and n % enemy == 0:
            g[top + 1][left + rw - 2] = '7'
        placed = 0
        for x in range(left + 1, left + rw - 1):
            if placed < per and x != door:
                g[floor][x] = '3'
                placed += 1
g[h - 2][1] = '5'
g[1][w - 2] = '6'
for row in g:
    print(''.join(row))
