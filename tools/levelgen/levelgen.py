#!/usr/bin/env python3
"""Writes the game's level layouts: levelNN.json (normal) and bonusNN.json (bonus) in src/Content/levels.

    python3 tools/levelgen/levelgen.py [--out DIR] [--check]

The layouts are data; this script only saves typing them by hand and keeps the difficulty curve in one
place (CURVE below). It is deterministic: the same script writes the same files. --check compares
instead of writing and fails when a file differs (so a hand edit is not lost by accident).

A normal layout is a run of rows along the track (the run goes toward -z): gate rows, enemy rows, crate
rows, obstacle rows, coin lines, pickups, props that break when shot (crates, stack towers, lines of
money sacks) and gems; camera triggers before and after each gate pair; then the level end with its
waves. Three lanes at x = -3.5, 0
and 3.5; the gun steers within +-4.5. Every enemy row leaves a lane the gun can use: an empty one, or
from the middle of the game on a row whose weakest member the expected firepower clears in time.
"""
import argparse
import json
import math
import random
import sys
from pathlib import Path

LANES = (-3.5, 0.0, 3.5)
# Seconds between two shots of the weapon models in order (fire delay plus recoil), the guns a player
# gets through the weapon gates and the weapon upgrades.
SHOT_SECONDS = (0.75, 0.66, 0.64, 0.58, 0.60, 0.45, 0.50, 0.34, 0.36)
# The level end: the gun runs at LEVEL_END_SPEED; the wave comes from LEAD ahead of it (further on a
# boss level: the boss is slow to bring down) and follows it up to the first safe, which stands at
# FIRST_SAFE_SHARE of the stretch (as the game's level-end tuning has it).
LEVEL_END_SPEED = 22
LEAD, BOSS_LEAD = 100, 150
FIRST_SAFE_SHARE = 0.8
# After the last stickman has come, the gun still runs this far before the first safe: time to shoot it.
AFTER_WAVE = 30
MAX_END = 600
NORMAL_LEVELS = 30
BONUS_LEVELS = 3


def curve(level):
    """Difficulty by level (1..30): the numbers a layout is cut from."""
    t = (level - 1) / (NORMAL_LEVELS - 1)
    return {
        # A nominal track length, for the number of enemy rows (the track itself is as long as
        # its rows need).
        "track": round(230 + 190 * t),
        # Track units between two rows: a little less time to think later on.
        "spacing": round(28 - 5 * t, 1),
        # Hit points of a plain stickman; giants and armoured ones are tougher.
        "health": round(2 + 1.25 * (level - 1) + 0.03 * (level - 1) ** 2),
        # Rows of enemies per 100 units of track.
        "enemy_rows": 1.4 + 1.4 * t,
        # Chance that a row of enemies blocks all three lanes (one must be shot down).
        "full_rows": 0.0 if level < 6 else 0.15 + 0.35 * t,
        # Rows of each other kind per layout, and the money of coins and enemies.
        "gate_rows": 2 + level // 8,
        "moving": 0 if level < 3 else 1 + level // 9,
        "obstacles": 0 if level < 4 else 1 + level // 10,
        "hazards": 0 if level < 6 else 1 + level // 12,
        "coin": 2 + level // 6,
        "enemy_money": 10 + level // 2,
        # The level-end waves: few and slow while the gun is a slingshot, crowds and bands later.
        "stickmen": 3 + level // 4,
        # Bands come once the guns bring a banded stickman down in a shot or two.
        "band1": max(0, (level - 8) // 4),
        "band2": max(0, (level - 14) // 5),
        "band3": max(0, (level - 20) // 5),
        # Seconds between two stickmen: well over a shot of the gun the player likely
        # has by then (a slingshot at first), so each stickman can have its shot.
        "spawn_rate": round(1.7 * SHOT_SECONDS[min(len(SHOT_SECONDS) - 1, level // 4)] + 0.2, 2),
        # The boss comes first, from furthest away, so the guns have the most time for it; its
        # health also grows by four shots' worth with the player's damage.
        "boss": level >= 10 and level % 5 == 0,
        "boss_health": 1 + level // 2,
        "safes": 2 + level // 12,
        "safe_health": 20 + 10 * level,
        # Props that break when shot soak up shots on the way: one kind after another joins in.
        "gems": 1 + level // 10,
        "crates": 0 if level < 2 else 1 + level // 12,
        "sack_lines": 0 if level < 3 else 1,
        "stacks": 0 if level < 5 else 1 + level // 15,
    }


def item(template, x, z, **values):
    entry = {"template": template, "position": [x, 0, round(z, 1)]}
    if values:
        entry["values"] = values
    return entry


def scenery(length, rng, bonus=False):
    out = []
    z = -15.0
    side = -1
    while z > -length:
        out.append(item("Lamp", 7.6 * side, z))
        side = -side
        z -= 12
    z = -8.0
    side = 1
    scales = (0.8, 1.0, 1.1, 1.2, 1.3, 1.4)
    while z > -length:
        if bonus:
            out.append({"template": "GoldPile", "position": [9 * side, 0, z], "rotation": [0, rng.choice((0, 30, 60)), 0]})
        else:
            out.append(item("Tree", rng.choice((10.5, 11.5, 12.5)) * side, z, scale=rng.choice(scales)))
        side = -side
        z -= 22
    return out


def coin_line(x, z, count, money):
    return [item("Coin", x, z - 4 * i, **({"money": money} if money != 2 else {})) for i in range(count)]


GATE_KINDS = [("damage", "fireRate"), ("fireRate", "damage"), ("damage", "weapon"), ("weapon", "fireRate"), ("fireRate", "weapon"), ("weapon", "damage")]
ENEMIES = ("Enemy", "ArmoredEnemy", "GiantEnemy")
OBSTACLES = ("BrickWallObstacle", "DoorObstacle", "CounterObstacle", "SpikeWallObstacle", "PushingWallObstacle", "WeaponObstacle")
SPECIAL_ITEMS = ("Grenade", "AddGun", "Spread")
RARE_LEVELS = (4, 11, 17, 23, 29)
# The rare pickups' candidates, a different key on each layout: no starting gun, no charm twice.
PETS = ("Ufo", "DroneTerminator", "DroneRocket", "ToyPlane", "DroneSphere")
RARE_WEAPONS = ("ShotgunRareKey", "ThompsonRareKey", "Mp5RareKey", "Ak47RareKey", "AwpRareKey")
CHARMS = ("CowBoy", "Pizza", "Basketball", "Star", "Cat")


def end_length(count, spawn_rate, lead):
    """Finish line to end wall: the wave has come before the gun is near the first safe."""
    first_safe = lead + LEVEL_END_SPEED * count * spawn_rate + AFTER_WAVE
    return min(MAX_END, math.ceil(first_safe / FIRST_SAFE_SHARE))


def enemy_row(c, level, z, rng, full):
    """Enemies across the track at z; a row that is not full leaves one lane empty."""
    lanes = list(LANES)
    rng.shuffle(lanes)
    count = 3 if full else rng.choice((1, 2, 2))
    out = []
    weakest = None
    for i, x in enumerate(lanes[:count]):
        kind = rng.choices(ENEMIES, weights=(6, 2 if level >= 3 else 0, 1 if level >= 2 else 0))[0]
        factor = {"Enemy": 1.0, "ArmoredEnemy": 1.4, "GiantEnemy": 2.2}[kind]
        health = max(1, round(c["health"] * factor * rng.uniform(0.85, 1.15)))
        if full and i == 0:
            # The way through a full row: one plain stickman the expected guns bring down.
            kind, health = "Enemy", max(1, round(level * 0.3))
        values = {"health": health, "money": c["enemy_money"] * (2 if kind == "GiantEnemy" else 1)}
        if level >= 8 and rng.random() < 0.2 and not (full and i == 0):
            values["dynamic"] = True
        out.append(item(kind, x, z, **values))
    return out


def props(level, c, rows):
    """
    The props that break when shot, and the gems, in the gaps between rows: each in the gap before a
    row that threatens nothing (a gate, a crate, a pickup), so the shots it soaks up are never the
    ones an enemy row or an obstacle needed. They draw from a random source of their own: adding
    them leaves every row where it was.
    """
    rng = random.Random(7000 + level)
    calm = ("gate", "crate", "special", "weapon", "rare", "single")
    gaps = [((rows[i - 1][1] + z) / 2 if i > 0 else z + 12, i == 0 or rows[i - 1][0] in calm)
            for i, (kind, z) in enumerate(rows) if kind in calm]
    # One of each kind before a second of any, so a layout short of calm gaps still has them all.
    counts = {"Gem": c["gems"], "ExplodableCrate": c["crates"], "MoneySackLine": c["sack_lines"], "StackTower": c["stacks"]}
    wanted = [name for round_ in range(max(counts.values())) for name, n in counts.items() if n > round_]
    rng.shuffle(gaps)
    # A line of sacks runs on down its lane: it takes a gap with calm rows on both sides, if any.
    gaps.sort(key=lambda g: not g[1])
    placed = []
    for name in sorted(wanted, key=lambda n: n != "MoneySackLine"):
        pick = next((g for g in gaps if g[1] or name != "MoneySackLine"), None)
        if pick is None:
            continue
        gaps.remove(pick)
        placed.append((name, pick[0]))
    out = []
    for name, z in placed:
        x = rng.choice(LANES)
        if name == "Gem":
            out.append(item(name, x, z, money=10 + level))
        elif name == "ExplodableCrate":
            out.append(item(name, x, z, hits=1 + level // 10))
        elif name == "MoneySackLine":
            # The line runs on down its lane from here, a sack every 5 units.
            out.append(item(name, x, z + 5, money=20 + 2 * level))
        else:
            out.append(item(name, x, z, hits=2 + level // 6, money=20 + 3 * level))
    return out


def normal_level(level):
    rng = random.Random(1000 + level)
    c = curve(level)
    items = [item("StartArch", 0, -30, label="GO!")]
    # Rows along the track, each given a kind; the track is as long as its rows need.
    n_enemy = max(2, round(c["enemy_rows"] * c["track"] / 100))
    kinds = ["gate"] * c["gate_rows"] + ["enemy"] * n_enemy + ["moving"] * c["moving"] + ["obstacle"] * c["obstacles"] + ["hazard"] * c["hazards"]
    kinds += ["crate"] + (["special"] if level % 3 != 0 else []) + (["weapon"] if level in (2, 7, 13, 19, 25) else [])
    if level in RARE_LEVELS:
        kinds.append("rare")
    if level >= 12 and level % 4 == 0:
        kinds.append("single")
    # The first row is a gate pair: a new player sees what gates do before meeting an enemy.
    rest = kinds[:]
    rest.remove("gate")
    rng.shuffle(rest)
    order = ["gate"] + rest
    step = -c["spacing"]
    # The first gate stands far enough down the track for a slingshot to level it up.
    start = -80.0
    gate_cycle = level % len(GATE_KINDS)
    z = start - step
    after_full = False
    rows = []
    for i, kind in enumerate(order):
        z += step
        full = kind == "enemy" and i >= 3 and rng.random() < c["full_rows"]
        if full or after_full:
            # Room before a full row, to line up with its weak member and shoot it down, and after
            # it or an obstacle, to steer clear of what comes next.
            z += step * 1.2
        after_full = full or kind in ("obstacle", "hazard")
        rows.append((kind, z))
        if kind == "gate":
            left, right = GATE_KINDS[gate_cycle % len(GATE_KINDS)]
            gate_cycle += 1
            # A closer view as the pair comes up, the run's view again once through it.
            items.append(item("CameraTrigger", 0, z + 20, camera="gates"))
            items.append(item("GatePair", 0, z, left=left, right=right))
            items.append(item("CameraTrigger", 0, z - 4, camera="game"))
            items += coin_line(rng.choice(LANES), z + 18, 3, c["coin"])
        elif kind == "single":
            items.append(item("Gate", 0, z, type="weapon"))
        elif kind == "enemy":
            # A full row never comes right after the start: the guns need a run-up.
            items += enemy_row(c, level, z, rng, full=full)
            free = [x for x in LANES if not any(e["position"][0] == x and e["position"][2] == round(z, 1) for e in items)]
            if free:
                items += coin_line(rng.choice(free), z + 14, 4, c["coin"])
        elif kind == "moving":
            x = rng.choice(LANES)
            items.append(item("MovingEnemy", x, z, health=max(1, round(c["health"] * 0.8)), money=c["enemy_money"], speed=round(8 + 6 * level / 30, 1)))
        elif kind == "crate":
            items.append(item("Crate", rng.choice((-3.0, 0.0, 3.0)), z, type=rng.choice(("damage", "fireRate", "weapon"))))
            items.append(item("MoneySack", rng.choice(LANES), z - 8, money=25 + 2 * level))
        elif kind == "obstacle":
            name = OBSTACLES[(level + i) % len(OBSTACLES)]
            # The walls with a guard on each side stand in the middle; the others on one side.
            x = 0.0 if name in ("SpikeWallObstacle", "PushingWallObstacle") else rng.choice((-3.5, 3.5))
            values = {"health": round(c["health"] * 3)}
            if name == "CounterObstacle":
                values["moneyAmount"] = 20 + 3 * level
            if name in ("SpikeWallObstacle", "PushingWallObstacle"):
                values["enemyHealth"] = max(1, round(c["health"] * 0.35))
            items.append(item(name, x, z, **values))
        elif kind == "hazard":
            pick = (level + i) % 4
            if pick == 0:
                # A wall across one side of the road: shoot it down or go round it on the other.
                items.append(item("Wall", rng.choice((-2.5, 2.5)), z, health=round(c["health"] * 4)))
            elif pick == 1:
                items.append(item("RoadObstacle", rng.choice((-3.5, 3.5)), z))
                items.append(item("Barrel", 0, z - 10))
            elif pick == 2:
                # It walks across the left half of the road and back; the right side stays open.
                items.append(item("PatrolObstacle", 0, z, patrolDistance=4, patrolDuration=round(2.2 - level / 30, 2)))
            else:
                items.append(item("StackWall", rng.choice(LANES), z, healthPerPart=max(1, level // 4), money=15 + level))
        elif kind == "special":
            items.append(item("SpecialItemGate", rng.choice((-3.5, 3.5)), z, item=SPECIAL_ITEMS[(level - 1) % 3], hits=7 + level))
        elif kind == "weapon":
            items.append(item("CollectableWeapon", rng.choice(LANES), z))
        elif kind == "rare":
            # One pickup of each kind, this layout's kind shown first; later passes of the loop show the others.
            k = RARE_LEVELS.index(level)
            items.append(item("RareItemChooser", rng.choice(LANES), z, level=level, first=("Pet", "Weapon", "Charm")[level % 3],
                              pet=PETS[k], weapon=RARE_WEAPONS[k], charm=CHARMS[k]))
    items += props(level, c, rows)
    length = round(-z + 30)
    items += scenery(length, rng)
    # The wave comes from its lead ahead of the gun; the stretch is long enough that the whole wave
    # has come before the gun nears the first safe, behind which no stickman may come.
    if c["boss"]:
        # A boss level's wave is thinner and slower: the guns spend their time on the boss.
        c["stickmen"] = max(2, c["stickmen"] // 2)
        c["spawn_rate"] = round(c["spawn_rate"] * 1.4, 2)
    lead = BOSS_LEAD if c["boss"] else LEAD
    # The stretch is at most 600 long: a wave that would need more is cut, plain stickmen first.
    room = math.floor((MAX_END * FIRST_SAFE_SHARE - lead - AFTER_WAVE) / LEVEL_END_SPEED / c["spawn_rate"])
    while c["stickmen"] + c["band1"] + c["band2"] + c["band3"] > room:
        key = "stickmen" if c["stickmen"] > 2 else "band1" if c["band1"] > 0 else "band2" if c["band2"] > 0 else "band3"
        c[key] -= 1
    count = c["stickmen"] + c["band1"] + c["band2"] + c["band3"]
    end_values = {
        "length": end_length(count, c["spawn_rate"], lead),
        "safes": c["safes"],
        "safeHealth": c["safe_health"],
        "safeHealthStep": 10 + 5 * level,
        "stickmen": c["stickmen"],
        "band1": c["band1"],
        "band2": c["band2"],
        "band3": c["band3"],
        "spawnRate": c["spawn_rate"],
    }
    if c["boss"]:
        end_values["bossAt"] = 1
        end_values["bossHealth"] = c["boss_health"]
        end_values["lead"] = lead
    return {"trackLength": length, "items": items, "levelEnd": {"template": "LevelEnd", "values": end_values}}


def bonus_level(n):
    rng = random.Random(5000 + n)
    length = 160 + 30 * n
    items = [item("StartArch", 0, -30, label="BONUS")]
    z = -40.0
    while z > -(length - 20):
        lane = rng.choice(LANES)
        items += coin_line(lane, z, 6, 3 + n)
        if rng.random() < 0.5:
            items.append(item("MoneySack", rng.choice([x for x in LANES if x != lane]), z - 10, money=40 + 10 * n))
        z -= 34
    items.append(item("BonusObstacle", rng.choice(LANES), -(length - 30), health=30 + 15 * n))
    items += scenery(length, rng, bonus=True)
    # A few stickmen run at the money gun too: a bonus level can be lost (and revived).
    end = {"length": end_length(2 + n, 1.4, LEAD), "color": "gold", "safes": 1, "safeHealth": 40 + 20 * n, "stickmen": 2 + n, "band1": 0, "band2": 0, "spawnRate": 1.4}
    return {"bonus": True, "trackLength": length, "items": items, "levelEnd": {"template": "LevelEnd", "values": end}}


def dump(layout):
    """One item per line, as the hand-written layouts had it."""
    lines = ["{"]
    if layout.get("bonus"):
        lines.append('  "bonus": true,')
    lines.append(f'  "trackLength": {layout["trackLength"]},')
    lines.append('  "items": [')
    body = [f"    {json.dumps(i, separators=(', ', ': '))}" for i in layout["items"]]
    lines.append(",\n".join(body))
    lines.append("  ],")
    lines.append(f'  "levelEnd": {json.dumps(layout["levelEnd"], separators=(", ", ": "))}')
    lines.append("}")
    return "\n".join(lines) + "\n"


def main():
    here = Path(__file__).resolve().parents[2]
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--out", type=Path, default=here / "src" / "Content" / "levels")
    parser.add_argument("--check", action="store_true", help="compare with the files instead of writing them")
    args = parser.parse_args()
    files = {f"level{n:02d}.json": normal_level(n) for n in range(1, NORMAL_LEVELS + 1)}
    files.update({f"bonus{n:02d}.json": bonus_level(n) for n in range(1, BONUS_LEVELS + 1)})
    stale = []
    for name, layout in files.items():
        path = args.out / name
        text = dump(layout)
        if args.check:
            if not path.exists() or path.read_text() != text:
                stale.append(name)
        else:
            path.write_text(text)
    if stale:
        print("differs from the generator: " + ", ".join(stale), file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
