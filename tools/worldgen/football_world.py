"""The football rows of the world: positions, formations, the cup and world-cup league rows, a
continental league of 32 clubs with full squads and the group fixture rule.

They are appended to the tables the racing world wrote, after it, with a generator of their own,
so the racing rows and their draws stay exactly as they are.
"""

import csv
import os
import random

from lang_texts_zh import TEXTS_ZH
from world_names_zh import FOOTBALL_CLUBS_ZH, NATIONS_ZH, driver_name_zh

CONTINENTAL_LEAGUE = 9001
CUP_LEAGUE = 2001
WORLD_CUP_LEAGUE = 3001
FIRST_PLAYER_ID = 2500001
BACKUP_FORMATION = 99

# Position ids 1 to 3 are the racing roles (and stand for FW, CF and LW); 4 to 13 are football's own.
POSITIONS = [
    # id, name, abbreviation, description, type, steals, hurt, yellow, goal, assists, user goal, user assists, user steals.
    # The goal weights are large beside the 400 a side's top attacker gets on top of his own: he scores the most,
    # but a cup's top scorer still shares the goals with his team-mates.
    (4, "Right Wing", "RW", "Beats the full-back on the outside and crosses.", 1, 10, 5, 5, 300, 30, 10, 10, 5),
    (5, "Attacking Midfielder", "AMC", "Plays between the lines and makes the last pass.", 2, 15, 5, 5, 250, 40, 10, 10, 5),
    (6, "Left Midfielder", "ML", "Covers the left flank in both directions.", 2, 20, 5, 5, 150, 30, 10, 10, 10),
    (7, "Right Midfielder", "MR", "Covers the right flank in both directions.", 2, 20, 5, 5, 150, 30, 10, 10, 10),
    (8, "Central Midfielder", "MC", "Links defence and attack.", 2, 30, 5, 8, 120, 25, 10, 10, 10),
    (9, "Defensive Midfielder", "DM", "Shields the back line and wins the ball.", 2, 45, 6, 12, 60, 12, 5, 5, 10),
    (10, "Left Back", "DL", "Defends the left side and overlaps.", 3, 40, 6, 10, 40, 12, 5, 5, 10),
    (11, "Right Back", "DR", "Defends the right side and overlaps.", 3, 40, 6, 10, 40, 12, 5, 5, 10),
    (12, "Centre Back", "DC", "Heads it clear and marks the striker.", 3, 50, 7, 14, 50, 5, 5, 5, 10),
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


# The cup's rounds: six group match days in the autumn after the draw (07/01), then one row per leg
# of the knock-out stage after its draw (01/20), on the days the bracket steps through. The legs of a
# tie carry consecutive round names, odd first; the final has the odd name 7.
CUP_ROUNDS = [
    # type, name, round name, month and day
    (1, "Group round 1", 1, "0916"), (1, "Group round 2", 2, "0930"), (1, "Group round 3", 3, "1021"),
    (1, "Group round 4", 4, "1104"), (1, "Group round 5", 5, "1125"), (1, "Group round 6", 6, "1209"),
    (2, "Round of 16, first leg", 1, "0305"), (2, "Round of 16, second leg", 2, "0312"),
    (3, "Quarter-final, first leg", 3, "0408"), (3, "Quarter-final, second leg", 4, "0415"),
    (4, "Semi-final, first leg", 5, "0507"), (4, "Semi-final, second leg", 6, "0514"),
    (5, "Final", 7, "0616"),
]

# The user's news after each stage: round type, through (1) or out (0), the text.
CUP_MESSAGES = [
    (1, 1, "{club} go through with {name} in fine form."),
    (1, 0, "{club} are knocked out despite {name}."),
    (2, 1, "{club} are through to the quarter-finals, and {name} played his part."),
    (2, 0, "{club} go out in the round of 16. {name} will want another chance."),
    (3, 1, "{club} reach the semi-finals! {name} is two matches from glory."),
    (3, 0, "{club} fall in the quarter-finals; {name} and the squad head home."),
    (4, 1, "{club} are in the final! {name} could lift the continental cup."),
    (4, 0, "Heartbreak in the semi-final: {club} are out, and {name} must wait."),
    (5, 1, "{club} win the continental cup, with {name} among the champions!"),
    (5, 0, "{club} lose the final. {name} collects a runner-up medal."),
]


def _cup_tables(write_table, text):
    """The cup round and message tables, in place of the placeholder rows the dormant tables hold."""
    write_table("cfg_championsLeagueRound", ["id", "Type", "Name", "RoundName", "Date"],
                [[k + 1, t, text(name), rn, date] for k, (t, name, rn, date) in enumerate(CUP_ROUNDS)])
    write_table("cfg_championsLeagueMessage", ["id", "RoundType", "IsUpgrade", "Lang"],
                [[k + 1, rt, up, text(msg)] for k, (rt, up, msg) in enumerate(CUP_MESSAGES)])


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
        # Levels from 71 to 102: the strongest side seldom has twice the weakest one's defence in attack, which
        # the goal model turns into three goals or more every time.
        base = 70 + strength
        squad = []
        numbers = rng.sample(range(1, 40), sum(n for _, n in SQUAD))
        for position, count in SQUAD:
            for _ in range(count):
                levels = _levels(rng, position, base)
                value = sum(levels) * 1500
                squad.append([pid, driver_name_zh(names[pid - FIRST_PLAYER_ID]), names[pid - FIRST_PLAYER_ID], numbers[len(squad)],
                              str(1 + pid % 6), cid, position, "|".join(str(v) for v in levels), value,
                              rng.randint(18, 34), value // 10, min(65535, value // 100), 1 + pid % 3])
                pid += 1
        captain = max(squad, key=lambda p: sum(int(v) for v in p[7].split("|")))[0]
        formations = [3, 4, 5, 6]
        rng.shuffle(formations)
        grade = 1 + min(7, strength // 4)
        salary = 4000 + strength * 400
        teams.append([cid, FOOTBALL_CLUBS_ZH[club_name], club_name, club_name, cid, CONTINENTAL_LEAGUE, CLUB_COUNTRIES[k], 1, captain, 0,
                      salary, salary * 2, round(1.0 + strength * 0.02, 2), grade,
                      "|".join("%x" % f for f in formations[:3]), 2])
        players.extend(squad)
    return teams, players


# Continent ids of the world cup: Europe 1, South America 2, Africa 3, Asia 4, North America 5, Oceania 6.
WC_CONTINENTS = [
    # id, name, places, may win an extra place
    (1, "Europe", 13, 0), (2, "South America", 4, 1), (3, "Africa", 5, 1), (4, "Asia", 4, 1),
    (5, "North America", 2, 1), (6, "Oceania", 1, 0),
]
# The continents of the nations that have a country of their own, by country code.
WC_CONTINENT_OF_CODE = {"CN": 4, "JP": 4, "KR": 4, "US": 5, "CA": 5, "MX": 5, "BR": 2, "AU": 6}
# Nations of the world cup without a country of the racing world, by continent.
WC_NATIONS = {
    1: ["Arvenia", "Brastovia", "Caldoria", "Dravenmark", "Estmere", "Falkreach", "Galveny", "Hollund", "Istrava",
        "Jorvik", "Korvania"],
    2: ["Andessa", "Borinquay", "Costaverde", "Duarena", "Esmerala", "Pampalia"],
    3: ["Azuria", "Bantara", "Kalundi", "Matembe", "Nyassara", "Ouradi", "Sahelia", "Zambeza"],
    4: ["Hanlau", "Kirath", "Suvarna", "Tengri"],
    5: ["Caribessa", "Laurentia"],
    6: ["Koralia", "Tavaiki"],
}
FIRST_NATIONAL_TEAM = 1001
FIRST_WC_PLAYER = 3000001
WC_FIRST_EDITION = 22
WC_FIRST_YEAR = 2026
WC_EDITIONS = 12
# A national squad of eighteen: position, how many.
WC_SQUAD = [(13, 2), (12, 3), (10, 1), (11, 1), (9, 2), (8, 2), (6, 1), (7, 1), (5, 1), (4, 1), (1, 3)]
WC_ROUNDS = [
    # Type, name, round number, month and day; knock-out rounds in bracket order, the third-place
    # match (round number 4) the day before the final.
    (1, "Group round 1", 1, "0618"), (1, "Group round 2", 2, "0622"), (1, "Group round 3", 3, "0626"),
    (2, "Round of 16", 5, "0704"), (3, "Quarter-finals", 6, "0709"), (4, "Semi-finals", 7, "0713"),
    (5, "Third-place match", 4, "0716"), (6, "Final", 8, "0717"),
]


def _world_cup(data, write_table, text, first, last, version):
    """The world-cup tables: 49 nations on six continents, their squads, twelve editions from 2026
    and the dated rounds. The nations of the racing world's countries come first, in country order,
    so a driver's country still finds its team first."""
    rng = random.Random(20261228)
    folder = "WorldCup/"
    write_table(folder + "cfg_worldCupContinent" + version, ["id", "name", "number", "ran"],
                [list(c) for c in WC_CONTINENTS])
    header, old = _read(data, folder + "cfg_worldCupNationalTeam" + version)
    countries = {int(r[0]): r for r in _read(data, "cfg_countryCode")[1]}
    code_of = {}
    for row in _read(data, "cfg_country")[1]:
        code_of[int(row[0])] = countries[int(row[3].split("|")[0])][1]
    nations = [(r[2], WC_CONTINENT_OF_CODE.get(code_of.get(int(r[5]), ""), 1), int(r[5])) for r in old]
    for continent, names in WC_NATIONS.items():
        nations.extend((name, continent, 0) for name in names)
    strength = list(range(len(nations)))
    rng.shuffle(strength)
    teams, coaches = [], []
    for k, (name, continent, country) in enumerate(nations):
        tid = FIRST_NATIONAL_TEAM + k
        power = len(nations) - strength[k]             # 1 (weakest) .. 49 (strongest)
        weights = [max(1, power * 2 + rng.randint(-6, 6)) for _ in range(5)]
        teams.append([tid, NATIONS_ZH.get(name, TEXTS_ZH.get(name, name)), name, continent, k + 1, country, "3|4|5|6"] + weights
                     + [round(1.0 + power * 0.01, 2), 1 + min(7, power // 7)])
        coaches.append([k + 1, first[k % len(first)] + " " + last[(k * 7) % len(last)]] * 1)
    write_table(folder + "cfg_worldCupNationalTeam" + version, header, teams)
    write_table(folder + "cfg_worldCupCoach" + version, ["id", "name_cn", "name_en"],
                [[c[0], driver_name_zh(c[1]), c[1]] for c in coaches])
    players = []
    pid = FIRST_WC_PLAYER
    names = _player_names(rng, first, last, len(teams) * sum(n for _, n in WC_SQUAD) + 400)
    for k, team in enumerate(teams):
        base = 60 + (len(nations) - strength[k])
        number = 1
        for position, count in WC_SQUAD:
            for _ in range(count):
                levels = _levels(rng, position, base)
                name = names[pid - FIRST_WC_PLAYER]
                players.append([pid, driver_name_zh(name), name, team[0], number, position, sum(levels) * 1500,
                                "|".join(str(v) for v in levels)])
                number += 1
                pid += 1
    write_table(folder + "cfg_worldCupPlayer" + version,
                ["id", "name_cn", "name_en", "national", "num", "position", "price", "abilities"], players)
    hosts = rng.sample([t[0] for t in teams], WC_EDITIONS)
    write_table(folder + "cfg_worldCup" + version, ["id", "year", "name", "hostTeam"],
                [[WC_FIRST_EDITION + e, WC_FIRST_YEAR + 4 * e, "World Cup %d" % (WC_FIRST_YEAR + 4 * e), hosts[e]]
                 for e in range(WC_EDITIONS)])
    write_table(folder + "cfg_worldCupRound" + version, ["id", "Type", "Name", "RoundName", "Date"],
                [[k + 1, kind, text(name), number, day] for k, (kind, name, number, day) in enumerate(WC_ROUNDS)])


def extend(data, write_table, text, first_names, last_names, version):
    """Appends the football rows to the tables the racing world wrote."""
    _positions(data, write_table, text)
    _formations(data, write_table, text)
    _leagues(data, write_table, text)
    _group_rule(data, write_table)
    _cup_tables(write_table, text)
    teams, players = _clubs_and_players(data, write_table, first_names, last_names)
    _append(data, write_table, "cfg_club", teams)
    _append(data, write_table, "cfg_club" + version, teams)
    _append(data, write_table, "cfg_player" + version, players)
    _world_cup(data, write_table, text, first_names, last_names, version)
