"""The football rows of the world: positions, formations, the cup and world-cup league rows, a
continental league of 32 clubs with full squads and the group fixture rule.

They are appended to the tables the racing world wrote, after it, with a generator of their own,
so the racing rows and their draws stay exactly as they are.
"""

import csv
import os
import random

CONTINENTAL_LEAGUE = 9001
CUP_LEAGUE = 2001
WORLD_CUP_LEAGUE = 3001
FIRST_PLAYER_ID = 2500001
BACKUP_FORMATION = 99

# Position ids 1 to 3 are the racing roles (and stand for FW, CF and LW); 4 to 13 are football's own.
POSITIONS = [
    # id, name, abbreviation, description, type, steals, hurt, yellow, goal, assists, user goal, user assists, user steals
    (4, "Right Wing", "RW", "Beats the full-back on the outside and crosses.", 1, 10, 5, 5, 30, 30, 10, 10, 5),
    (5, "Attacking Midfielder", "AMC", "Plays between the lines and makes the last pass.", 2, 15, 5, 5, 25, 40, 10, 10, 5),
    (6, "Left Midfielder", "ML", "Covers the left flank in both directions.", 2, 20, 5, 5, 15, 30, 10, 10, 10),
    (7, "Right Midfielder", "MR", "Covers the right flank in both directions.", 2, 20, 5, 5, 15, 30, 10, 10, 10),
    (8, "Central Midfielder", "MC", "Links defence and attack.", 2, 30, 5, 8, 12, 25, 10, 10, 10),
    (9, "Defensive Midfielder", "DM", "Shields the back line and wins the ball.", 2, 45, 6, 12, 6, 12, 5, 5, 10),
    (10, "Left Back", "DL", "Defends the left side and overlaps.", 3, 40, 6, 10, 4, 12, 5, 5, 10),
    (11, "Right Back", "DR", "Defends the right side and overlaps.", 3, 40, 6, 10, 4, 12, 5, 5, 10),
    (12, "Centre Back", "DC", "Heads it clear and marks the striker.", 3, 50, 7, 14, 5, 5, 5, 5, 10),
    (13, "Goalkeeper", "GK", "Keeps goal.", 4, 5, 3, 2, 0, 1, 0, 0, 0),
]

FORMATIONS = [
    # id, name, back, mid, forward, keeper, formation
    (3, "Flat four-four-two", 4, 4, 2, 1, "13:1|12:2|10:1|11:1|8:2|6:1|7:1|1:2"),
    (4, "Four-three-three", 4, 3, 3, 1, "13:1|12:2|10:1|11:1|8:2|9:1|4:1|1:2"),
    (5, "Four-two-three-one", 4, 5, 1, 1, "13:1|12:2|10:1|11:1|9:2|6:1|5:1|7:1|1:1"),
    (6, "Three-five-two", 3, 5, 2, 1, "13:1|12:3|6:1|8:2|7:1|5:1|1:2"),
    (BACKUP_FORMATION, "Emergency line-up", 4, 4, 2, 1, "13:1|12:2|10:1|11:1|8:4|1:2"),
]

# A squad of seventeen: position, how many.
SQUAD = [(13, 2), (12, 3), (10, 1), (11, 1), (9, 1), (8, 2), (6, 1), (7, 1), (5, 1), (4, 1), (1, 3)]

# Ability ids by what they give: attack (atk 2), defence (def 2), the rest give both.
ATTACKING = {3, 7, 8}
DEFENDING = {2, 5, 9}

CLUBS = [
    "Harrowgate Albion", "Port Sellick Rovers", "Carrow Vale", "Dunmarsh Athletic", "Keswold United", "Elderport",
    "Brackenridge Town", "Westhollow City", "Ostrava Lanterns", "Velmont Sporting", "Real Cordana", "Atletico Serrano",
    "Union Belcastro", "Olympique Marsolle", "Racing Vaubert", "Stade Arlenne", "Fortuna Kelbach", "Borussia Tannfeld",
    "Eintracht Wolmar", "Sportclub Grauheim", "Inter Castellano", "Calcio Vendrano", "Virtus Pellaro", "Atalanta Mirezzo",
    "Sporting Alvarim", "Uniao Costa Brava", "Corinthia Paulense", "Gremio Serrado", "Kawanami Wings", "Tokai Sakura",
    "Mapleton Forge", "Sierra Pacifico",
]

# The clubs' countries (ids of the country table), four each.
CLUB_COUNTRIES = [101, 101, 101, 101, 110, 110, 105, 105, 103, 103, 103, 103, 105, 105, 1, 1,
                  104, 104, 104, 104, 102, 102, 102, 102, 107, 107, 107, 107, 106, 106, 109, 109]


def _read(data, name):
    with open(os.path.join(data, name + ".csv"), encoding="utf-8", newline="") as f:
        rows = list(csv.reader(f))
    return rows[0], rows[1:]


def _append(data, write_table, name, rows):
    header, old = _read(data, name)
    write_table(name, header, old + rows)


def _positions(data, write_table, text):
    init = "|".join(str(i) for i in range(1, 13))
    rows = []
    for pid, name, abbr, des, ptype, steals, hurt, yellow, goal, assists, ugoal, uassists, usteals in POSITIONS:
        rows.append([pid, text(name), abbr, des, ptype, 3, init, "1:10|2:10|3:10|4:10", "1:1",
                     steals, hurt, yellow, goal, assists, ugoal, uassists, usteals, pid + 20])
    _append(data, write_table, "cfg_position", rows)


def _formations(data, write_table, text):
    rows = [[fid, text(name), back, mid, fwd, gk, 10, formation, 1]
            for fid, name, back, mid, fwd, gk, formation in FORMATIONS]
    _append(data, write_table, "cfg_formation", rows)


def _leagues(data, write_table, text):
    rows = [
        [CUP_LEAGUE, text("Continental Cup"), text("CC"), 2001, 2, 10, 2.2, 60000, "20000|40000", 1, 0],
        [WORLD_CUP_LEAGUE, text("World Cup"), text("WC"), 3001, 2, 0, 2.5, 70000, "20000|50000", 1, 0],
        [CONTINENTAL_LEAGUE, text("Continental League"), text("CNL"), 9001, 1, 10, 1.5, 30000, "10000|20000", 1, 0],
    ]
    _append(data, write_table, "cfg_league", rows)


def _group_rule(data, write_table):
    fixtures = ["1:2|3:4", "3:1|2:4", "1:4|2:3", "2:1|4:3", "1:3|4:2", "4:1|3:2"]
    header, old = _read(data, "cfg_roundBattleRule")
    next_id = max(int(r[0]) for r in old) + 1
    rows = [[next_id + k, 2, k + 1, f] for k, f in enumerate(fixtures)]
    write_table("cfg_roundBattleRule", header, old + rows)


def _player_names(rng, first, last, count):
    used = set()
    out = []
    while len(out) < count:
        name = rng.choice(first) + " " + rng.choice(last)
        if name not in used:
            used.add(name)
            out.append(name)
    return out


def _levels(rng, position, base):
    """Twelve ability levels: attackers strong in the attacking abilities, defenders and keepers in
    the defending ones, midfielders even."""
    ptype = 1 if position in (1, 4) else 4 if position == 13 else 3 if position >= 10 else 2
    levels = []
    for ability in range(1, 13):
        shift = 0
        if ptype == 1:
            shift = 10 if ability in ATTACKING else -10 if ability in DEFENDING else 0
        elif ptype in (3, 4):
            shift = 10 if ability in DEFENDING else -10 if ability in ATTACKING else 0
        levels.append(max(30, min(140, base + shift + rng.randint(-5, 5))))
    return levels


def _clubs_and_players(data, write_table, first, last):
    rng = random.Random(20261227)
    names = _player_names(rng, first, last, len(CLUBS) * sum(n for _, n in SQUAD))
    teams, players = [], []
    pid = FIRST_PLAYER_ID
    for k, club_name in enumerate(CLUBS):
        cid = CONTINENTAL_LEAGUE * 100 + 1 + k
        strength = len(CLUBS) - k                  # the first clubs are the strongest
        base = 60 + strength * 2
        squad = []
        numbers = rng.sample(range(1, 40), sum(n for _, n in SQUAD))
        for position, count in SQUAD:
            for _ in range(count):
                levels = _levels(rng, position, base)
                value = sum(levels) * 1500
                squad.append([pid, names[pid - FIRST_PLAYER_ID], names[pid - FIRST_PLAYER_ID], numbers[len(squad)],
                              str(1 + pid % 6), cid, position, "|".join(str(v) for v in levels), value,
                              rng.randint(18, 34), value // 10, min(65535, value // 100), 1 + pid % 3])
                pid += 1
        captain = max(squad, key=lambda p: sum(int(v) for v in p[7].split("|")))[0]
        formations = [3, 4, 5, 6]
        rng.shuffle(formations)
        grade = 1 + min(7, strength // 4)
        salary = 4000 + strength * 400
        teams.append([cid, club_name, club_name, club_name, cid, CONTINENTAL_LEAGUE, CLUB_COUNTRIES[k], 1, captain, 0,
                      salary, salary * 2, round(1.0 + strength * 0.02, 2), grade,
                      "|".join("%x" % f for f in formations[:3]), 2])
        players.extend(squad)
    return teams, players


def extend(data, write_table, text, first_names, last_names, version):
    """Appends the football rows to the tables the racing world wrote."""
    _positions(data, write_table, text)
    _formations(data, write_table, text)
    _leagues(data, write_table, text)
    _group_rule(data, write_table)
    teams, players = _clubs_and_players(data, write_table, first_names, last_names)
    _append(data, write_table, "cfg_club", teams)
    _append(data, write_table, "cfg_club" + version, teams)
    _append(data, write_table, "cfg_player" + version, players)
