#!/usr/bin/env python3
"""Writes the readable sources of every configuration table into data/.

The world is our own: four feeder series shown as Formula 1 to Formula 4, forty
teams, two hundred computer drivers, sixteen circuits and a dated calendar for
every season from 2023 to 2043. Everything is drawn from one seeded generator,
so running the script twice gives the same files byte for byte.

Usage: python3 tools/worldgen/generate_world.py   (from the repository root)
"""

import json
import os
import random
import sys
from datetime import datetime, timedelta, timezone

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from lang_texts import TEXTS  # noqa: E402
from lang_texts_dormant import TEXTS as DORMANT_TEXTS  # noqa: E402
from lang_texts_zh import TEXTS_ZH  # noqa: E402
import football_world  # noqa: E402
from world_names import (  # noqa: E402
    CIRCUITS, COUNTRIES, COUNTRY_CODES, DRIVER_FIRST, DRIVER_LAST, CN_FIRST, CN_LAST,
    TEAMS, COACH_NAMES, ABILITIES, EVENTS,
)
from world_names_zh import (  # noqa: E402
    TEAMS_ZH, CIRCUITS_ZH, CITIES_ZH, CLUB_FIRST_ZH, CLUB_LAST_ZH, COACH_NAMES_ZH, driver_name_zh,
)

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
DATA = os.path.join(ROOT, "data")
VERSION = "_202402"
UTC8 = timezone(timedelta(hours=8))
FIRST_YEAR, LAST_YEAR = 2023, 2043
LEAGUES = [1011, 1012, 1013, 1014]          # Formula 1 .. Formula 4
TIER = {1011: 1, 1012: 2, 1013: 3, 1014: 4}

rng = random.Random(20240217)


# ---------------------------------------------------------------- texts
class Globalization:
    """Texts referenced as "$$n" from the tables; n counts data rows from 1."""

    def __init__(self):
        self.rows = []
        self.index = {}

    def ref(self, text):
        if text not in self.index:
            self.rows.append(text)
            self.index[text] = len(self.rows)
        return "$$%d" % self.index[text]


G = Globalization()
T = G.ref

# The Chinese names of the world (circuits, cities, record holders), joined to the Chinese texts where they are made.
NAMES_ZH = dict(CIRCUITS_ZH)
NAMES_ZH.update(CITIES_ZH)


def cell(value):
    if isinstance(value, float):
        text = repr(value)
    else:
        text = str(value)
    if '"' in text or "\t" in text or "\n" in text:
        raise ValueError("cell cannot hold quotes, tabs or line breaks: %r" % text)
    if text != text.strip(" \r"):
        raise ValueError("cell would lose blanks at its ends: %r" % text)
    if "," in text:
        return '"' + text + '"'
    return text


def write_table(name, header, rows):
    path = os.path.join(DATA, name + ".csv")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    lines = [",".join(header)]
    for row in rows:
        if len(row) != len(header):
            raise ValueError("%s: row %r does not fit the header" % (name, row))
        lines.append(",".join(cell(v) for v in row))
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")


def unix(year, month, day, hour=0, minute=0):
    return int(datetime(year, month, day, hour, minute, tzinfo=UTC8).timestamp())


# ---------------------------------------------------------------- leagues
def leagues():
    rows = []
    # A race's experience grows with the league's prestige, and training gives about half
    # of what races do, so a driver's growth follows his results and the series he races in.
    settings = {
        1011: (2.6, 80000, "20000|40000", 1),
        1012: (2.0, 35000, "10000|20000", 2),
        1013: (1.3, 12000, "4000|8000", 3),
        1014: (0.8, 4000, "1500|3000", 3),
    }
    for lid in LEAGUES:
        prestige, base, rnd, level = settings[lid]
        digit = lid % 10
        rows.append([lid, T("Formula %d" % digit), T("F%d" % digit), 1001, 1, 0,
                     prestige, base, rnd, level, 0])
    write_table("cfg_league", ["id", "Name", "ShortName", "Type", "RoundBattleRule", "HomeTeamAddRatio",
                               "Prestige", "SpectatorBase", "SpectatorRound", "Level",
                               "ChampionsLeaguePlaces"], rows)


# Team grades: two per series, the weaker first. Licence level L is the
# licence of the series 1014 - L; grade = 2 * (4 - tier) + 1 (+1 for the stronger grade).
def grade_of(lid, strong):
    return 2 * (4 - TIER[lid]) + 1 + (1 if strong else 0)


PRESTIGE = {1011: 1.6, 1012: 1.4, 1013: 1.2, 1014: 1.0}
# The teams of the stronger grade, first in each list. In Formula 4 and 3 every team races
# at one level, so the grades split them in halves; in Formula 2 and 1 the stronger grade
# is where the titles are fought for, and seven contenders there keep any one team from
# taking most of a series' titles over a career.
STRONG_TEAMS = {1011: 7, 1012: 7, 1013: 5, 1014: 5}
SALARY = {1011: 16000, 1012: 6500, 1013: 2600, 1014: 900}
COUNTRY_IDS = [c[0] for c in COUNTRIES]


def teams():
    """Ten teams per series; the first STRONG_TEAMS of each list are the stronger grade."""
    out = []
    coach_id = 1
    for lid in LEAGUES:
        names = TEAMS[lid]
        for k, name in enumerate(names):
            tid = lid * 100 + 6 + k
            strong = k < STRONG_TEAMS[lid]
            # the place within its grade
            place = k if strong else k - STRONG_TEAMS[lid]
            country = COUNTRY_IDS[(k * 3 + TIER[lid]) % len(COUNTRY_IDS)]
            prestige = round(PRESTIGE[lid] + (0.12 if strong else 0.0) - 0.02 * place, 2)
            salary = int(SALARY[lid] * (1.25 if strong else 1.0) * (1 - 0.04 * place))
            salary = salary // 10 * 10
            out.append({
                "id": tid, "name": name, "league": lid, "country": country, "type": TIER[lid],
                "coach": coach_id, "SalaryBase": salary, "CoachSalaryBase": salary * 2,
                "prestige": prestige, "Grade": grade_of(lid, strong), "seats": 2,
                "strong": strong,
            })
            coach_id += 1
    return out


# ---------------------------------------------------------------- drivers
def driver_names(count):
    used = set()
    out = []
    while len(out) < count:
        name = rng.choice(DRIVER_FIRST) + " " + rng.choice(DRIVER_LAST)
        if name not in used:
            used.add(name)
            out.append(name)
    return out


# Stored ability levels of computer drivers, by series: the user's racing value
# of an ability is level / 2.1 + 41, so 41 is a rookie and about 112 is level 150.
# LEVEL_BAND only spans the draws that give each driver his own profile; the
# strength he races with comes from RACE_LEVEL below.
LEVEL_BAND = {1014: (44, 57), 1013: (55, 68), 1012: (66, 82), 1011: (80, 100)}

# The level the two race drivers of a team race at, by series, for the stronger
# and the weaker grade. A race weekend is decided mostly by the drivers' attack and
# defence, so a team a level ahead of the rest wins nearly every title: in Formula 4
# and 3 every team races at one level, so those series have ten title contenders,
# and in Formula 2 and 1 the seven teams of the stronger grade race alike.
# Formula 4 sits where a new driver's first season reaches. Formula 3 sits low
# enough that a strong first season there can win it at once; Formula 2 sits well
# beyond, so a driver who arrives early scores little there, grows more slowly
# (race experience weighs over training) and needs a third or fourth season, while
# one who arrives a season later wins it in his second or third. So the season he
# reaches Formula 1 depends on how his first seasons went, not on the calendar alone.
# Formula 1's stronger grade races close to what a driver with every ability at its
# top level reaches (a half level races halfway between two), so a title there stays
# a fight however good he becomes.
RACE_LEVEL = {1014: (44, 44), 1013: (58, 58), 1012: (95, 90), 1011: (121.5, 110)}
# Levels the reserve drivers (third to fifth) sit below their team's race level.
RESERVE_GAP = (2, 6)
ATK_WEIGHTS = [a[2] for a in ABILITIES]
DEF_WEIGHTS = [a[3] for a in ABILITIES]


def balanced_abilities(level, spread, atk_bias):
    """Ability levels around `level` with the drawn spread, corrected so that the
    driver's attack is exactly 12 * level + atk_bias and his defence exactly
    12 * level - atk_bias: drivers of one level race alike whatever their profile."""
    # a level may be a half: the driver then races halfway between the two whole levels
    values = [int(level) + d for d in spread]
    want_atk = int(sum(ATK_WEIGHTS) * level) + atk_bias
    want_def = int(sum(DEF_WEIGHTS) * level) - atk_bias
    ra = want_atk - sum(w * v for w, v in zip(ATK_WEIGHTS, values))
    rd = want_def - sum(w * v for w, v in zip(DEF_WEIGHTS, values))
    if ra % 2:
        # an ability that counts once for both sides evens both remainders
        both = next(i for i, (a, d) in enumerate(zip(ATK_WEIGHTS, DEF_WEIGHTS)) if a == 1 and d == 1)
        values[both] += 1
        ra -= 1
        rd -= 1
    for rest, weights in ((ra // 2, ATK_WEIGHTS), (rd // 2, DEF_WEIGHTS)):
        other = DEF_WEIGHTS if weights is ATK_WEIGHTS else ATK_WEIGHTS
        only = [i for i in range(len(values)) if weights[i] == 2 and other[i] == 0]
        for k, i in enumerate(only):
            values[i] += rest // len(only) + (1 if k < rest % len(only) else 0)
    if sum(w * v for w, v in zip(ATK_WEIGHTS, values)) != want_atk or \
            sum(w * v for w, v in zip(DEF_WEIGHTS, values)) != want_def or not all(1 <= v <= 150 for v in values):
        raise ValueError("cannot balance a driver of level %s" % level)
    return values


def drivers(team_rows):
    names = driver_names(len(team_rows) * 5)
    out = []
    n = 0
    for team in team_rows:
        lo, hi = LEVEL_BAND[team["league"]]
        # the stronger grade of a series sits in the top of its band
        span = hi - lo
        team_lo = lo + (span // 2 if team["strong"] else 0) - 2
        team_hi = team_lo + span // 2 + 4
        race_level = RACE_LEVEL[team["league"]][0 if team["strong"] else 1]
        numbers = rng.sample(range(2, 99), 5)
        for seat in range(5):
            n += 1
            pid = 2000000 + n
            base = rng.randint(team_lo, team_hi) - (4 if seat >= 4 else 0)
            spread = [rng.randint(-6, 6) for _ in range(12)]
            if seat < 2:
                abilities = balanced_abilities(race_level, spread, 0)
            else:
                # a reserve: below the race pair, leaning to attack or defence by his draw
                gap = RESERVE_GAP[0] + (base - team_lo) % (RESERVE_GAP[1] - RESERVE_GAP[0] + 1)
                abilities = balanced_abilities(race_level - gap, spread, base - (team_lo + team_hi) // 2)
            role = 1 + (n % 3)
            age = rng.randint(17, 34)
            value = sum(abilities) * 1000
            out.append({
                "id": pid, "name_cn": driver_name_zh(names[n - 1]), "name_en": names[n - 1], "Num": numbers[seat],
                "icon": str(1 + (n % 6)), "club": team["id"], "position": role,
                "abilities": abilities, "Price": value, "InitAge": age, "NormalValue": value // 10,
                "AuctionValue": min(65535, value // 100), "GrowType": 1 + (n % 3),
            })
    return out


def write_drivers(rows):
    header = ["id", "name_cn", "name_en", "Num", "icon", "club", "position", "abilities", "Price",
              "InitAge", "NormalValue", "AuctionValue", "GrowType"]
    table = []
    for d in rows:
        table.append([d["id"], d["name_cn"], d["name_en"], d["Num"], d["icon"], d["club"], d["position"],
                      "|".join(str(a) for a in d["abilities"]), d["Price"], d["InitAge"], d["NormalValue"],
                      d["AuctionValue"], d["GrowType"]])
    write_table("cfg_player" + VERSION, header, table)


def write_teams(team_rows, driver_rows):
    header = ["id", "name_cn", "name_en", "name_kr", "icon", "league", "country", "type", "captain", "coach",
              "SalaryBase", "CoachSalaryBase", "prestige", "Grade", "formations", "TacticsId"]
    table = []
    for t in team_rows:
        squad = [d for d in driver_rows if d["club"] == t["id"]]
        captain = max(squad, key=lambda d: sum(d["abilities"]))["id"]
        table.append([t["id"], TEAMS_ZH[t["name"]], t["name"], t["name"], t["id"], t["league"], t["country"], t["type"],
                      captain, t["coach"], t["SalaryBase"], t["CoachSalaryBase"], t["prestige"], t["Grade"],
                      "1|2", t["seats"]])
    write_table("cfg_club", header, table)
    write_table("cfg_club" + VERSION, header, table)


def write_coaches(team_rows):
    rows = []
    for t in team_rows:
        name = COACH_NAMES[t["coach"] - 1]
        lvl = {1: 80, 2: 65, 3: 50, 4: 40}[t["type"]]
        abil = [lvl + rng.randint(-8, 8) for _ in range(6)]
        rows.append([t["coach"], COACH_NAMES_ZH[name], name] + abil + [lvl // 5])
    write_table("cfg_coach" + VERSION,
                ["id", "name_cn", "name_en", "Ability1", "Ability2", "Ability3", "Ability4", "Ability5",
                 "Ability6", "FormationLevel"], rows)


# ---------------------------------------------------------------- circuits and calendar
def sectors_and_circuits():
    sector_rows = []
    circuit_rows = []
    sid = 0
    for cid, (cname, country, code, city, style, weather) in enumerate(CIRCUITS, start=1):
        ids = []
        length = 0
        for k in range(3):
            sid += 1
            # style 1 fast (long straights), 2 balanced, 3 twisty
            straight = {1: 68, 2: 55, 3: 42}[style] + rng.randint(-6, 6)
            seg = rng.randint(1300, 2100)
            length += seg
            std_atk = rng.randint(140, 180)
            std_def = rng.randint(140, 180)
            straight_def = rng.randint(170, 240)
            corner_atk = rng.randint(170, 240)
            total = int(seg / 35)
            sector_rows.append([sid, "%s S%d" % (cname, k + 1), total, straight, 100 - straight, std_atk, std_def,
                                seg, straight_def, corner_atk])
            ids.append(sid)
        record_sec = int(length / 35 * 0.93)
        record = "%d:%02d.%03d" % (record_sec // 60, record_sec % 60, rng.randint(0, 999))
        holder = rng.choice(DRIVER_FIRST) + " " + rng.choice(DRIVER_LAST)
        NAMES_ZH[holder] = driver_name_zh(holder)
        circuit_rows.append([cid, ids[0], ids[1], ids[2], length, 30, 4, T(country), code, T(city), T(cname),
                             rng.randint(10, 22), record, T(holder), rng.randint(2004, 2022), cid, style])
    write_table("cfg_sector", ["id", "sectorName", "totalTime", "straightPercent", "cornerPercent", "standardAtk",
                               "standardDef", "totalLength", "straightDef", "cornerAtk"], sector_rows)
    write_table("cfg_circuit", ["id", "sectorId1", "sectorId2", "sectorId3", "length", "laps", "overTakeFactor",
                                "country", "countryCode", "city", "circuitName", "nums", "recordTime", "recordName",
                                "recordYear", "pictureId", "type"], circuit_rows)


# Weather presets: (temp, climate, chanceOfRain). Climate 1 sunny .. 4 heavy rain.
WEATHER = [
    (38, 1, 0), (31, 1, 5), (26, 1, 10), (22, 1, 15), (17, 1, 10), (11, 1, 15), (3, 1, 5),
    (24, 2, 30), (18, 2, 40), (16, 3, 55), (14, 3, 70), (13, 4, 85), (20, 4, 95),
]
# preset ids by the circuit's typical weather: "hot", "warm", "mild", "cool", "wet"
WEATHER_BY_KIND = {"hot": [1, 2, 3], "warm": [2, 3, 4, 8], "mild": [3, 4, 5, 9], "cool": [5, 6, 9, 10, 7],
                   "wet": [8, 9, 10, 11, 12, 13]}


def weather():
    write_table("cfg_weather", ["id", "temp", "climate", "chanceOfRain"],
                [[i, t, c, r] for i, (t, c, r) in enumerate(WEATHER, start=1)])


ROUNDS_PER_SEASON = 16
ROUND_GAP_DAYS = 15
RACE_HOUR = 14  # rounds run in the afternoon, inside the day the calendar steps onto at noon


def round_dates(year):
    # sixteen rounds a fortnight apart from 20 April: the last on 1 December, so a season ends in December
    first = datetime(year, 4, 20, tzinfo=UTC8)
    return [first + timedelta(days=ROUND_GAP_DAYS * k) for k in range(ROUNDS_PER_SEASON)]


def rounds():
    rows = []
    for season, year in enumerate(range(FIRST_YEAR, LAST_YEAR + 1), start=1):
        order = list(range(1, len(CIRCUITS) + 1))
        rng.shuffle(order)
        dates = round_dates(year)
        weathers = []
        for cid in order:
            kind = CIRCUITS[cid - 1][5]
            weathers.append(rng.choice(WEATHER_BY_KIND[kind]))
        for lid in LEAGUES:
            for r in range(1, ROUNDS_PER_SEASON + 1):
                d = dates[r - 1]
                t = unix(d.year, d.month, d.day, RACE_HOUR)
                rid = lid * 10000 + season * 100 + r
                rows.append([rid, lid, season, r, t, order[r - 1], weathers[r - 1]])
    write_table("cfg_round" + VERSION, ["id", "league", "season", "round", "time", "circuit", "weather"], rows)


def season_cd():
    rows = []
    for season, year in enumerate(range(FIRST_YEAR, LAST_YEAR + 1), start=1):
        rows.append([season, T("Season %d" % year), T("Winter break"), 600, 1])
    header = ["id", "SeasonName", "CDName", "CD", "CanClear"]
    write_table("cfg_seasonCD", header, rows)
    write_table("cfg_seasonCD" + VERSION, header, rows)
    write_table("cfg_coachSeasonCD", header, rows)
    write_table("cfg_coachSeasonCD" + VERSION, header, rows)


# ---------------------------------------------------------------- driver tables
def abilities():
    rows = []
    for aid, (name, king, atk, dfn, spd, pwr, strg, tech) in enumerate(ABILITIES, start=1):
        rows.append([aid, T(name), T(king), atk, dfn, spd, pwr, strg, tech])
    write_table("cfg_ability", ["id", "name", "KingName", "atk", "def", "speed", "power", "strength", "technique"],
                rows)


def up_exp(level):
    return int(40 + 8 * level + 0.35 * level * level)


# Above this level a driver's abilities grow ever slower, so the last levels, which
# make him stronger than the strongest computer drivers, take the seasons of a career.
SLOW_FROM_LEVEL = 90


def driver_up_exp(level):
    return up_exp(level) + int(0.1 * max(0, level - SLOW_FROM_LEVEL) ** 3)


def ability_levels():
    rows = []
    total = 0
    for level in range(0, 150):
        step = driver_up_exp(level)
        rows.append([level, level, total, step])
        total += step
    # the top level keeps a band wide enough for any further experience
    rows.append([150, 150, total, 1000000000])
    write_table("cfg_abilityLevel", ["id", "level", "totalExp", "upExp"], rows)


def ages():
    rows = []
    for age in range(15, 61):
        if age <= 21:
            discount = 85 + 2 * (age - 15)
        elif age <= 30:
            discount = 100
        else:
            discount = max(70, 100 - (age - 30))
        ceiling = min(150, 40 + (age - 15) * 9) if age <= 30 else max(90, 150 - (age - 30) * 3)
        rows.append([age, ceiling, discount])
    write_table("cfg_age", ["id", "Level", "Discount"], rows)


def positions():
    init = "|".join(str(i) for i in range(1, 13))
    rows = [
        [1, T("Charger"), "ATT", "Strong on the straights and in overtakes.", 1, 3, init, "1:12|2:8|3:8|4:8",
         "1:1", 10, 5, 5, 400, 20, 10, 10, 5, 7],
        [2, T("All-rounder"), "ALL", "Balanced between overtaking and defending.", 2, 3, init, "1:10|2:10|3:10|4:10",
         "1:1", 20, 5, 5, 200, 20, 10, 10, 10, 11],
        [3, T("Tactician"), "DEF", "Strong in the corners and hard to pass.", 3, 3, init, "1:8|2:12|3:10|4:8",
         "1:1", 40, 5, 5, 100, 10, 5, 5, 10, 27],
    ]
    write_table("cfg_position", ["id", "name", "abbreviation", "des", "type", "hpConsume", "initAbility",
                                 "coachAbility", "coachFormation", "StealsStlsRatio", "HurtRatio", "YellowCardRatio",
                                 "GoalRatio", "AssistsRatio", "UserGoalRatio", "UserAssistsRatio",
                                 "UserStealsStlsRatio", "Num"], rows)


def growth():
    rows = []
    peaks = {1: 24, 2: 27, 3: 30}
    for gid, peak in peaks.items():
        path = []
        for age in range(16, 61):
            path.append(max(10, 100 - 4 * abs(age - peak)))
        rows.append([gid, "|".join(str(v) for v in path)])
    write_table("cfg_player_grow", ["id", "GrowPath"], rows)


PRESTIGE_NAMES = ["Newcomer", "Local Talent", "Paddock Rumour", "Rising Star", "Crowd Favourite", "National Name",
                  "Headline Maker", "Fan Magnet", "Series Star", "Household Name", "Sensation", "Icon",
                  "Superstar", "Global Star", "Motorsport Legend", "Living Legend", "Immortal"]


def prestige():
    rows = []
    start = -1
    width = 20000
    for pid, name in enumerate(PRESTIGE_NAMES, start=1):
        lo_gain = 10 * pid * pid
        rows.append([pid, T(name), start, width, "%d|%d" % (lo_gain, lo_gain * 3), min(150, 5 + pid * 9)])
        start += width
        width = int(width * 1.7)
    write_table("cfg_userPrestige", ["id", "name", "totalFans", "upFans", "weekAddFansRand", "coachCharm"], rows)


HONORS = [
    # id, name, title, desc, type, condition, count, param, diamond, congratulation
    (1, "Driver of the Year", "world_player", "Elected the best driver in the world for a season.", 1, 3002, 1, 0,
     100, "{Name} is the Driver of the Year!"),
    (2, "Driver of the Day", "mvp", "Be the best driver of a race weekend.", 1, 3006, 1, 0, 10,
     "{Name} was the Driver of the Day!"),
    (3, "Grand Prix Winner", "grand_prix", "Win a race.", 1, 3007, 1, 0, 20, "{Name} won a Grand Prix!"),
    (4, "Formula 1 Champion", "wdc_1", "Win the Formula 1 drivers' championship.", 1, 3003, 1, 1011, 200,
     "{Name} is the Formula 1 champion!"),
    (5, "Formula 2 Champion", "wdc_2", "Win the Formula 2 drivers' championship.", 1, 3003, 1, 1012, 80,
     "{Name} is the Formula 2 champion!"),
    (6, "Formula 3 Champion", "wdc_3", "Win the Formula 3 drivers' championship.", 1, 3003, 1, 1013, 50,
     "{Name} is the Formula 3 champion!"),
    (7, "Formula 4 Champion", "wdc_4", "Win the Formula 4 drivers' championship.", 1, 3003, 1, 1014, 30,
     "{Name} is the Formula 4 champion!"),
    (8, "Pole to Win", "pole_to_win", "Start from pole position and win the race.", 1, 3008, 1, 0, 20,
     "{Name} converted pole into victory!"),
    (9, "Formula 4 Ace", "f4_full", "Win 10 races in Formula 4.", 1, 3007, 10, 1014, 30, "{Name} is a Formula 4 ace!"),
    (10, "Formula 3 Ace", "f3_full", "Win 10 races in Formula 3.", 1, 3007, 10, 1013, 40,
     "{Name} is a Formula 3 ace!"),
    (11, "Formula 2 Ace", "f2_full", "Win 10 races in Formula 2.", 1, 3007, 10, 1012, 60,
     "{Name} is a Formula 2 ace!"),
    (12, "Formula 1 Ace", "f1_full", "Win 10 races in Formula 1.", 1, 3007, 10, 1011, 100,
     "{Name} is a Formula 1 ace!"),
    (13, "Triple Champion", "champions_3", "Win 3 Formula 1 titles.", 1, 3003, 3, 1011, 200,
     "{Name} is a triple champion!"),
    (14, "Four-Time Champion", "champions_4", "Win 4 Formula 1 titles.", 1, 3003, 4, 1011, 250,
     "{Name} is a four-time champion!"),
    (15, "Five-Time Champion", "champions_5", "Win 5 Formula 1 titles.", 1, 3003, 5, 1011, 300,
     "{Name} is a five-time champion!"),
    (16, "Six-Time Champion", "champions_6", "Win 6 Formula 1 titles.", 1, 3003, 6, 1011, 350,
     "{Name} is a six-time champion!"),
    (17, "Seven-Time Champion", "champions_7", "Win 7 Formula 1 titles.", 1, 3003, 7, 1011, 500,
     "{Name} is a seven-time champion!"),
    (18, "Formula 4 Teams' Title", "f4_championship", "Win the Formula 4 teams' championship.", 2, 3004, 1, 1014, 30,
     "{Name} helped win the Formula 4 teams' title!"),
    (19, "Formula 3 Teams' Title", "f3_championship", "Win the Formula 3 teams' championship.", 2, 3004, 1, 1013, 50,
     "{Name} helped win the Formula 3 teams' title!"),
    (20, "Formula 2 Teams' Title", "f2_championship", "Win the Formula 2 teams' championship.", 2, 3004, 1, 1012, 80,
     "{Name} helped win the Formula 2 teams' title!"),
    (21, "Formula 1 Teams' Title", "f1_championship", "Win the Formula 1 teams' championship.", 2, 3004, 1, 1011,
     150, "{Name} helped win the Formula 1 teams' title!"),
    (22, "One-Two Finish", "one_two", "Finish first and second with your team-mate.", 2, 3005, 1, 0, 20,
     "{Name} led a one-two finish for the team!"),
]


def honors():
    rows = []
    for hid, name, title, desc, htype, cond, count, param, diamond, congrats in HONORS:
        rows.append([hid, T(name), title, T(desc), "honor_%d" % hid, "honor_title_%d" % hid, htype, hid, cond, count,
                     param, diamond, diamond * 2, diamond * 10, T(congrats), round(0.5 + diamond / 100.0, 2)])
    write_table("cfg_honor", ["id", "Name", "title", "Desc", "GainIcon", "TitleIcon", "Type", "Position",
                              "ConditionType", "ConditionCount", "Param", "Diamond", "DiamondDailyMax",
                              "DiamondTotalMax", "CongratulationsMsg", "coachPrestige"], rows)


ACHIEVEMENTS = [
    # id, script, type, target, point, name, description ({target} filled in)
    (101000, "InStartLineup", 101, 1, 5, "Lights Out", "Start your first race."),
    (101001, "MVP", 101, 1, 10, "Driver of the Day", "Be the best driver of a race weekend."),
    (101002, "NormalLeagueChampion", 101, 1, 30, "Champion", "Win a drivers' championship."),
    (101003, "MVPInFirstBattle", 101, 1, 20, "Instant Impact", "Be Driver of the Day in your first race."),
    (101004, "ScoreInRace", 101, 1, 5, "On the Board", "Score points in a race."),
    (101005, "Podium", 101, 1, 10, "Podium", "Finish a race in the top 3."),
    (101006, "WinGrandPrix", 101, 1, 15, "Winner", "Win a race."),
    (101007, "ScoreInF1", 101, 1, 15, "Top Flight Points", "Score points in Formula 1."),
    (101008, "F1Podium", 101, 1, 20, "Top Flight Podium", "Finish in the top 3 in Formula 1."),
    (101009, "F1Championship", 101, 1, 30, "Top Flight Winner", "Win a race in Formula 1."),
    (102001, "ContinuousInStartLineup", 102, 10, 15, "Iron Driver", "Start {target} races in a row."),
    (102002, "MVPInOneSeason", 102, 5, 20, "Season of Stars", "Be Driver of the Day {target} times in one season."),
    (102003, "WorldPlayerInLife", 102, 3, 50, "Hall of Fame", "Be Driver of the Year {target} times."),
    (102004, "Overtake", 102, 1, 15, "Overtaking Machine", "Make 10 overtakes in one race."),
    (102005, "RainMaster", 102, 1, 20, "Rain Master", "Win a race in the rain."),
    (102006, "PoletoWin", 102, 1, 20, "Lights to Flag", "Win a race from pole position."),
    (102007, "PolePosition", 102, 10, 20, "Qualifying Ace", "Take {target} poles in one season."),
    (102008, "PolePosition", 102, 20, 40, "Qualifying Legend", "Take {target} poles in one season."),
    (103001, "AbilityBeyond", 103, 70, 10, "Specialist", "Raise an ability to level {target}."),
    (103002, "AllAbilitiesBeyond", 103, 100, 40, "Complete Driver", "Raise every ability to level {target}."),
    (103003, "AbilityBeyond", 103, 145, 30, "Master", "Raise an ability to level {target}."),
    (104001, "ContinuousVictoryInOneClub", 104, 5, 20, "Winning Streak", "Win {target} races in a row for one team."),
    (104002, "ClubResultInOneSeason", 104, 100, 10, "Team Player", "Help your team score {target} points in a season."),
    (104003, "ClubResultInOneSeason", 104, 200, 15, "Team Leader", "Help your team score {target} points in a season."),
    (104004, "ClubResultInOneSeason", 104, 500, 25, "Team Hero", "Help your team score {target} points in a season."),
    (104005, "ClubResultInOneSeason", 104, 1000, 40, "Team Legend", "Help your team score {target} points in a season."),
    (105001, "SeasonTargetComplete", 105, 1, 10, "Mission Accomplished", "Reach your team's season target."),
    (105002, "ContinuousGetSeasonReward", 105, 3, 20, "Reliable", "Reach the season target {target} seasons in a row."),
    (105003, "Money", 105, 1000000, 30, "Millionaire", "Hold {target} money."),
    (105004, "OperationTreatment", 105, 1, 5, "Quick Fix", "Heal an injury with the premium treatment."),
    (105005, "BuyExpMedicine", 105, 1, 5, "Boosted", "Buy an experience booster."),
    (105006, "DiamondConsume", 105, 1000, 20, "Big Spender", "Spend {target} diamonds."),
    (106001, "LosAngeles4amTrain", 106, 1, 10, "Night Owl", "Join a late-night training session."),
    (106002, "ChattingUpWithFemaleSinger", 106, 1, 10, "Backstage Pass", "Spend an evening with a pop star."),
    (106003, "ForgiveWhenConservativeTreatment", 106, 1, 5, "Tough It Out", "Give up treatment and race on."),
    (106004, "InjuryInOneSeason", 106, 3, 10, "Battle Scars", "Get injured {target} times in one season."),
    (106005, "ContinuousHealthSeasonCount", 106, 3, 20, "Iron Body", "Stay injury-free for {target} seasons in a row."),
    (106006, "SkillTrainCountInLife", 106, 10, 15, "Student of Speed", "Complete {target} skill courses."),
    (106007, "ContinuousCandidateOfWorldPlayer", 106, 3, 30, "Always in the Running",
     "Be shortlisted for Driver of the Year {target} years in a row."),
    (106008, "WorldPlayerBeforeAge", 106, 1, 50, "Prodigy", "Be Driver of the Year at 21 or younger."),
    (301001, "OnAdReward", 301, 10, 5, "Supporter", "Watch {target} videos."),
    (301002, "OnAdReward", 301, 200, 20, "Super Supporter", "Watch {target} videos."),
    (301003, "CharWithDifferentNation", 301, 5, 15, "Citizen of the World", "Start careers in {target} countries."),
    (301004, "PlayerRetire", 301, 1, 10, "A Life in Racing", "Retire a driver."),
]


def achievements():
    rows = []
    for aid, script, atype, target, point, name, desc in ACHIEVEMENTS:
        model = 3 if aid >= 300000 else 1
        # Simplified Chinese in the _cn columns, English in the others
        names = [TEXTS_ZH.get(name, name)] + [name] * 5
        descs = [TEXTS_ZH.get(desc, desc)] + [desc] * 5
        rows.append([aid] + names + ["ach_%d" % aid] + descs +
                    [model, atype, script, target, 1, point, "kickora_ach_%d" % aid, "kickora.ach.%d" % aid])
    write_table("cfg_achievement", ["id", "name_cn", "name_tc", "name_en", "name_id", "name_kr", "name_jp", "icon",
                                    "des_cn", "des_tc", "des_en", "des_id", "des_kr", "des_jp", "model", "type",
                                    "script", "target", "level", "point", "googleplay", "appstore"], rows)


# ---------------------------------------------------------------- training and equipment
ROUTINES = [
    (1, "Simulator Laps", "Hours in the simulator to sharpen braking and lines.", 12, "1|2"),
    (2, "Race Craft Drills", "Wheel-to-wheel practice against team drivers.", 11, "3|4"),
    (3, "Tyre Clinics", "Long runs that teach tyre care and consistency.", 11, "5|9"),
    (4, "Wet Track Sessions", "Laps on the flooded test track.", 10, "6"),
    (5, "Qualifying Runs", "Low-fuel runs to find the last tenth.", 11, "7|8"),
    (6, "Gym and Cardio", "Fitness work for long races.", 13, "10|12"),
    (7, "Focus Coaching", "Mental training with the team psychologist.", 10, "11|12"),
    (8, "Data Review", "Going through telemetry with the engineers.", 12, "2|5|9"),
]


def training():
    write_table("cfg_routineTrain", ["id", "name", "desc", "expBase", "abilitys"],
                [[i, T(n), d, e, a] for i, n, d, e, a in ROUTINES])
    rows = []
    rid = 0
    for club_type in (1, 2, 3, 4):
        for position in (1, 2, 3):
            rid += 1
            levels = {1: 2, 2: 2, 3: 1, 4: 1}[club_type]
            focus = {1: [2, 5, 1], 2: [8, 6, 3], 3: [3, 1, 7]}[position]
            pairs = ["%d:%d" % (r, levels) for r in focus[:(4 - club_type) // 2 + 2]]
            rows.append([rid, T("Team training plan"), club_type, position, "|".join(pairs)])
    write_table("cfg_clubRoutineTrain", ["id", "des", "clubType", "positionId", "routineTrainIds"], rows)

    skill_rows = []
    sid = 0
    for aid, ability in enumerate(ABILITIES, start=1):
        for tier, (label, days, exp, need, diamond, hp) in enumerate(
                [("Basics", 7, 90, 0, 0, 6), ("Advanced", 14, 210, 40, 0, 10), ("Masterclass", 28, 450, 90, 30, 14)],
                start=1):
            sid += 1
            requires = "%d:%d" % (aid, need)
            skill_rows.append([sid, T("%s %s" % (ability[0], label)), "skill_%d_%d" % (aid, tier),
                               T("A %d-day course on %s." % (days, ability[0].lower())), exp, aid, days, requires,
                               1 if tier == 1 and aid % 4 == 0 else 0, "diamond:%d" % diamond, hp])
    write_table("cfg_skillTrain", ["id", "name", "icon", "desc", "expBase", "abilitys", "trainTime", "requires",
                                   "needAD", "needDiamond", "hpSpend"], skill_rows)

    trainers = [
        (1, "Mara Voss", 1, 10, 2000, 1, ""), (2, "Tobias Renn", 1, 20, 6000, 2, "10:40"),
        (3, "Ilse Marquardt", 1, 35, 15000, 3, "10:80|12:60"),
        (4, "Dario Fenn", 2, 10, 2500, 1, ""), (5, "Yusuf Calder", 2, 20, 7500, 2, "1:40|2:40"),
        (6, "Noor Halvard", 2, 35, 18000, 3, "1:80|2:80|3:60"),
    ]
    rows = []
    for tid, name, ttype, ratio, cost, quality, unlock in trainers:
        what = "stamina recovery" if ttype == 1 else "training experience"
        rows.append([tid, T(name), "trainer_%d" % tid, "trainer_back_%d" % quality,
                     T("Raises your %s by %d%%." % (what, ratio)), ttype, ratio, cost, quality, 1, 28, unlock])
    write_table("cfg_personalTrainer", ["id", "name", "icon", "iconBack", "desc", "type", "ratio", "cost", "quality",
                                        "costType", "lastTime", "unlock"], rows)


EQUIPMENT_SLOTS = {1: "Helmet", 2: "Gloves", 3: "Boots", 4: "Race Suit"}
# quality, name, boost in percent, days, price, activated by a video instead, unlock requirement
EQUIPMENT_QUALITY = [(1, "Team", 5, 7, 800, 1, ""), (2, "Pro", 10, 14, 4000, 0, "1:30"),
                     (3, "Elite", 15, 21, 12000, 0, "1:60|7:60"), (4, "Champion", 25, 30, 30000, 0, "1:100|7:100")]
EQUIPMENT_ABILITIES = {1: "7|11", 2: "1|2", 3: "3|8", 4: "10|5"}


def equipment():
    rows = []
    eid = 0
    for slot, slot_name in EQUIPMENT_SLOTS.items():
        for quality, qname, boost, days, cost, ad, requires in EQUIPMENT_QUALITY:
            eid += 1
            abil = EQUIPMENT_ABILITIES[slot]
            values = "|".join(str(boost) for _ in abil.split("|"))
            rows.append([eid, T("%s %s" % (qname, slot_name)), "%s %s, +%d%% training." % (qname, slot_name, boost),
                         "equip_%d_%d" % (slot, quality), slot, quality, abil, values, days, 1, cost, ad, requires])
    write_table("cfg_equip", ["id", "name", "desc", "icon", "position", "quality", "abilitys", "values", "lastTime",
                              "costType", "costNum", "needAD", "requires"], rows)


# ---------------------------------------------------------------- life events
def life_events():
    event_rows = []
    choice_rows = []
    for eid, name, desc, library, min_age, max_age, choices in EVENTS:
        event_rows.append([eid, T(name), "event_%d" % eid, T(desc), library, min_age, max_age])
        for k, (label, cost, reward, message) in enumerate(choices, start=1):
            choice_rows.append([eid * 10 + k, eid, T(label), cost, reward, T(message) if message != "0" else "0"])
    write_table("cfg_gameEventUser", ["id", "Name", "Icon", "Desc", "Library", "MINAge", "MAXAge"], event_rows)
    write_table("cfg_gameEventUserChoose", ["id", "gameEventId", "desc", "cost", "reward", "message"], choice_rows)
    write_table("cfg_coachGameEventUser", ["id", "Name", "Icon", "Desc", "Library", "MINAge", "MAXAge"],
                [[1, T("A quiet week"), "event_1", T("Nothing much happens at the factory."), 0, 36, 80]])
    write_table("cfg_coachGameEventUserChoose", ["id", "gameEventId", "desc", "cost", "reward", "message"],
                [[11, 1, T("Rest"), "0", "2003:10", "0"]])


# ---------------------------------------------------------------- messages, news and awards
def messages():
    rows = [
        [1, 1, -1, 3, T("Welcome to {club}, {name}! A front-running team expects results from day one.")],
        [2, 1, 4, 7, T("{name} signs for {club}. The team hopes to climb the order together.")],
        [3, 1, 8, 999, T("{club} bets on {name} to lead their fightback up the grid.")],
        [4, 2, -1, 3, T("{name} stays with {club}: the partnership at the front goes on.")],
        [5, 2, 4, 999, T("{club} extends the contract of {name} for two more years.")],
        [6, 3, -1, 999, T("{coach} takes charge of {club}.")],
        [7, 4, -1, 999, T("{club} keeps {coach} for two more years.")],
    ]
    write_table("cfg_contractMessage", ["id", "TriggerType", "MinCount", "MaxCount", "Lang"], rows)
    battle = [
        [1, 1, 99, 1, 99, T("{name} scores for {club}!")],
        [2, 3, 99, 0, 99, T("{name} is the player of the match for {club}.")],
        [3, 4, 99, 0, 99, T("{name} earns a rating of {score}.")],
    ]
    write_table("cfg_battleMessage", ["id", "TriggerType", "BattleResultType", "MinCount", "MaxCount", "Lang"],
                battle)


NEWS = [
    (3, 28, "Winter testing is over: the paddock heads to the first round of the season."),
    (6, 15, "Record crowds are expected at the summer races this year."),
    (8, 20, "The summer break begins. Teams race to finish their upgrades."),
    (10, 18, "{username} is being watched by teams from the higher series."),
    (11, 25, "The championship fights go down to the final rounds."),
]


def world_news():
    rows = []
    nid = 0
    retire = unix(LAST_YEAR, 8, 1)
    for year in range(FIRST_YEAR, LAST_YEAR + 1):
        for month, day, text in NEWS:
            time = unix(year, month, day, 12)
            if time < retire:
                nid += 1
                rows.append([nid, T(text), time])
    if nid > 255:
        raise ValueError("world news ids are single bytes")
    write_table("cfg_worldMessage" + VERSION, ["id", "Content", "Time"], rows)


def world_honors(driver_rows):
    f1 = [d for d in driver_rows if d["club"] // 100 == 1011]
    f1.sort(key=lambda d: -sum(d["abilities"]))
    rows = []
    # the award of the last year would fall after every career has retired
    for hid, year in enumerate(range(FIRST_YEAR, LAST_YEAR), start=1):
        pool = f1[:12]
        picks = rng.sample(pool, 6)
        cands = "|".join("%d:%d" % (d["id"], w) for d, w in zip(picks, (40, 25, 15, 10, 6, 4)))
        rows.append([hid, year, 1, unix(year, 12, 1, 12), unix(year, 12, 20, 12), cands, 1])
    write_table("cfg_worldHonor" + VERSION, ["id", "YearTitle", "HonorId", "NoticeTime", "RewardTime",
                                             "Candidates", "Type"], rows)


def team_events(team_rows):
    rows = [[1, team_rows[0]["id"], 1, "0", unix(2023, 6, 1, 12)]]
    write_table("cfg_gameEventClub" + VERSION, ["id", "clubid", "eventType", "param", "time"], rows)


# ---------------------------------------------------------------- names, countries, languages
def names():
    rows = []
    n = max(len(CN_FIRST), len(CN_LAST))
    for i in range(n):
        rows.append([i + 1, CN_FIRST[i] if i < len(CN_FIRST) else "0", CN_LAST[i] if i < len(CN_LAST) else "0"])
    write_table("cfg_name", ["id", "firstName", "lastName"], rows)
    rows = []
    n = max(len(DRIVER_FIRST), len(DRIVER_LAST))
    for i in range(n):
        rows.append([i + 1, DRIVER_FIRST[i] if i < len(DRIVER_FIRST) else "0",
                     DRIVER_LAST[i] if i < len(DRIVER_LAST) else "0"])
    write_table("cfg_name_en", ["id", "firstName", "lastName"], rows)
    club_first = ["Red", "Blue", "Gold", "Iron", "Swift", "Storm", "Silver", "Night"]
    club_last = ["Hawk Racing", "Line Motorsport", "Arrow GP", "Works Team", "Speed Club", "Forge Racing"]
    rows = [[i + 1, club_first[i] if i < len(club_first) else "0", club_last[i] if i < len(club_last) else "0"]
            for i in range(max(len(club_first), len(club_last)))]
    write_table("cfg_club_name_en", ["id", "firstName", "lastName"], rows)
    rows = [[i + 1, CLUB_FIRST_ZH[i] if i < len(CLUB_FIRST_ZH) else "0", CLUB_LAST_ZH[i] if i < len(CLUB_LAST_ZH) else "0"]
            for i in range(max(len(CLUB_FIRST_ZH), len(CLUB_LAST_ZH)))]
    write_table("cfg_club_name", ["id", "firstName", "lastName"], rows)


def countries():
    code_rows = []
    code_ids = {}
    # The picker lists the codes in table order: alphabetical, as a player looks a country up.
    for cid, two, three, name in sorted(COUNTRY_CODES, key=lambda c: c[3]):
        code_rows.append([cid, two, three, T(name)])
        code_ids[two] = cid
    write_table("cfg_countryCode", ["id", "TwoCode", "ThreeCode", "Name"], code_rows)
    rows = []
    for cid, name, codes in COUNTRIES:
        rows.append([cid, T(name), "flag_%s" % codes[0].lower(), "|".join(str(code_ids[c]) for c in codes)])
    write_table("cfg_country", ["id", "name", "icon", "Codes"], rows)
    write_table("cfg_loading_bg", ["id", "Country", "BG"],
                [[1, "US", "bg_city"], [2, "GB", "bg_rain"], [3, "JP", "bg_night"], [4, "DE", "bg_forest"],
                 [5, "BR", "bg_sun"], [6, "AU", "bg_coast"]])


def languages():
    ids = []
    with open(os.path.join(os.path.dirname(__file__), "lang_ids.csv"), encoding="utf-8") as f:
        for line in f:
            name, value = line.strip().split(",")
            ids.append((int(value), name))
    rows = []
    for value, name in ids:
        if value == 0:
            continue
        text = TEXTS.get(value, DORMANT_TEXTS.get(value))
        if text is None:
            raise ValueError("no English text for %s (%d)" % (name, value))
        rows.append([value, name, text])
    known = {v for v, _ in ids}
    for value, text in sorted(TEXTS.items()):
        if value not in known:
            rows.append([value, "Text%d" % value, text])
    rows.sort(key=lambda r: r[0])
    # every row names its text in the language files; the empty text stays a plain empty cell
    write_table("cfg_lang", ["id", "Name", "Lang"], [[v, n, T(t) if t else t] for v, n, t in rows])


def help_and_options():
    # 1001 and 1002 are opened from the race result details: form and prestige
    rows = [
        [1001, T("Form"), T("Your form changes your pace in every session. Good results lift it, poor ones "
                            "drop it. Top form makes you up to 5% faster, bad form up to 10% slower.")],
        [1002, T("Prestige"), T("The prestige of the series and of your team multiplies the experience and the "
                                "fans you earn in every session. Higher series pay off more.")],
        [1003, T("Licence"), T("Finish a season in the top 3 of the drivers' championship to earn licence points. "
                               "With 40 points your licence rises on New Year's Day.")],
        [1004, T("Stamina"), T("Races and training cost stamina. You recover 2 stamina every day.")],
    ]
    write_table("cfg_helpTips", ["id", "Title", "Content"], rows)
    write_table("cfg_options", ["id", "Type", "Desc", "Value"],
                [[1, 1, T("Low"), "0"], [2, 1, T("Medium"), "1"], [3, 1, T("High"), "2"]])


# ---------------------------------------------------------------- dormant tables (coach, versus, football)
def dormant(team_rows, driver_rows):
    write_table("cfg_clubGrade", ["id", "BattleAdd"], [[g, g * 2] for g in range(1, 9)])
    write_table("cfg_clubAsset", ["id", "Asset"], [[1, 1000000.0], [2, 5000000.0]])
    write_table("cfg_roundBattleRule", ["id", "roundBattleRule", "round", "battles"],
                [[1, 1, 1, "1:2|3:4|5:6|7:8|9:10"]])
    write_table("cfg_formation", ["id", "name", "backField", "midField", "forwardField", "goalKeeper", "weight",
                                  "Formation", "CoachFormationId"],
                [[1, T("Four-four-two"), 4, 4, 2, 1, 10, "13:1|12:2|10:1|11:1|8:2|6:1|7:1|2:2", 1],
                 [2, T("Four-three-three"), 4, 3, 3, 1, 10, "13:1|12:2|10:1|11:1|8:3|3:1|4:1|2:1", 2]])
    write_table("cfg_championsLeagueMessage", ["id", "RoundType", "IsUpgrade", "Lang"],
                [[1, 1, 1, T("{club} go through with {name} in fine form.")],
                 [2, 1, 0, T("{club} are knocked out despite {name}.")]])
    write_table("cfg_championsLeagueRound", ["id", "Type", "Name", "RoundName", "Date"],
                [[1, 1, T("Group round 1"), 1, "0920"], [2, 2, T("Final"), 7, "0528"]])
    write_table("cfg_coachAbility", ["id", "Name", "KingName", "EnName", "KrName", "JpName"],
                [[i, T(n), T(n + " Master"), n, n, n] for i, n in
                 enumerate(["Formation", "Tactics", "Fitness", "Training", "Dressing Room", "Charisma"], start=1)])
    write_table("cfg_coachAbilityLevel", ["id", "Level", "TotalExp", "UpExp"],
                [[lvl, lvl, sum(up_exp(k) for k in range(lvl)), up_exp(lvl)] for lvl in range(0, 151)])
    header = ["id", "Level", "UpTimes"] + [p % n for n in range(1, 11) for p in ("FAtk%d", "FDef%d")]
    write_table("cfg_coachFormationUpgrade", header,
                [[lvl, lvl, lvl * 2] + [round(1 + lvl * 0.01, 2)] * 20 for lvl in range(1, 31)])
    write_table("cfg_coachFormation", ["id", "Name", "PositionList"], [[1, T("Four-four-two"), "1|2|3"]])
    write_table("cfg_coachFormationPosition", ["id", "FormationPositionIndex", "PlayerPositionId", "X", "Y"],
                [[1, 1, 13, 0, 0], [2, 2, 12, 0, 20], [3, 3, 2, 0, 80]])
    write_table("cfg_coachTactics", ["id", "name", "atk", "def", "ballControl", "beRestrictTactics",
                                     "conflictFormation", "ballControlRate"],
                [[1, T("Balanced"), 1.0, 1.0, 1.0, "2", "", 0.5], [2, T("Attack"), 1.2, 0.8, 1.0, "1", "", 0.55]])
    write_table("cfg_coachPersonalTrainer", ["id", "Name", "Icon", "IconBack", "Desc", "Type", "Ratio", "WeekCost"],
                [[1, T("Fitness assistant"), "trainer_1", "trainer_back_1", T("Keeps the squad fresh."), 1, 10, 1000]])
    write_table("cfg_coachMatchClubGrade", ["id", "MinLevel", "MaxLevel", "Grade"], [[1, 0, 1800, 1]])
    write_table("cfg_coachHonor", ["id", "Name", "title", "Desc", "GainIcon", "TitleIcon", "Type", "ConditionType",
                                   "ConditionCount", "Param"],
                [[1, T("Coach of the Month"), "coach_month", T("Be the best coach of a month."), "honor_2",
                  "honor_title_2", 1, 1002, 1, 0]])
    write_table("cfg_coachClubTarget", ["id", "ClubGrade", "LeagueLevel", "IsUpgrade", "LastRankMin", "LastRankMax",
                                        "TargetContent", "TargetType", "TargetMinRank", "Param", "Dialogue1",
                                        "Dialogue2"],
                [[1, 1, 3, 0, -1, 999, T("Finish in the top {rank}."), 2, 5, 0, T("We trust you."),
                  T("Do not let us down.")]])
    write_table("cfg_coachRound", ["id", "Name", "RoundName", "Date", "NextYear"],
                [[1, T("Opening round"), 1, "0820", 0], [2, T("Final round"), 38, "0520", 1]])
    write_table("cfg_VersusHonor", ["id", "Name", "Desc", "GainIcon", "TitleIcon", "Type", "ConditionType",
                                    "ConditionCount", "Param"],
                [[1, T("Versus Champion"), T("Win a versus league."), "honor_1", "honor_title_1", 10, 2001, 1, 0]])
    write_table("cfg_versus_league_award", ["id", "winLostBase", "topScorer", "topAssist", "topStealer",
                                            "topZeroKeeper", "bestPlayer", "leagueAwardCoin", "leagueAwardMoney"],
                [[1, 100, 50, 50, 50, 50, 100, "500|300|200", "50000|30000|20000"],
                 [2, 120, 60, 60, 60, 60, 120, "600|400|250", "60000|40000|25000"]])
    write_table("cfg_versus_npc_club", ["id", "ClubName", "ClubIcon", "ClubGrade", "FormationId", "TacticId",
                                        "Country", "CreateTime", "groupId"],
                [[1, T("Harbour City"), 1, 1, 1, 1, 2, 1677988800, 1]])
    write_table("cfg_versus_players" + VERSION, ["id", "groupId", "playerId", "Num"],
                [[i + 1, 1 + i // 10, d["id"], d["Num"]] for i, d in enumerate(driver_rows[:20])])
    # world cup (the national-team table is read: a driver's nationality selects his national team)
    write_table("WorldCup/cfg_worldCup" + VERSION, ["id", "year", "name", "hostTeam"],
                [[1, 2026, "World Cup 2026", 1], [2, 2030, "World Cup 2030", 2]])
    write_table("WorldCup/cfg_worldCupContinent" + VERSION, ["id", "name", "number", "ran"],
                [[1, "Asia", 4, 1], [2, "Americas", 6, 1], [3, "Europe", 12, 0], [4, "Oceania", 1, 1]])
    continent = {"CN": 1, "JP": 1, "KR": 1, "US": 2, "BR": 2, "CA": 2, "MX": 2, "AR": 2, "AU": 4}
    rows = []
    for k, (cid, name, codes) in enumerate(COUNTRIES, start=1):
        rows.append([k, TEXTS_ZH.get(name, name), name, continent.get(codes[0], 3), k, cid, "1|2", 10, 10, 10, 10, 10,
                     round(1.0 + (k % 5) * 0.1, 2), 1 + k % 4])
    write_table("WorldCup/cfg_worldCupNationalTeam" + VERSION,
                ["id", "name_cn", "name_en", "continent", "coach", "country", "formations", "weight22", "weight23",
                 "weight24", "weight25", "weight26", "prestige", "grade"], rows)
    write_table("WorldCup/cfg_worldCupCoach" + VERSION, ["id", "name_cn", "name_en"],
                [[k, COACH_NAMES[k - 1], COACH_NAMES[k - 1]] for k in range(1, len(COUNTRIES) + 1)])
    write_table("WorldCup/cfg_worldCupPlayer" + VERSION, ["id", "name_cn", "name_en", "national", "num", "position",
                                                           "price", "abilities"],
                [[3000001 + i, d["name_cn"], d["name_en"], 1 + i % len(COUNTRIES), d["Num"], d["position"],
                  d["Price"], "|".join(str(a) for a in d["abilities"])] for i, d in enumerate(driver_rows[:20])])
    write_table("WorldCup/cfg_worldCupRound" + VERSION, ["id", "Type", "Name", "RoundName", "Date"],
                [[1, 1, T("Group round 1"), 1, "0612"], [2, 2, T("Final"), 7, "0712"]])


# ---------------------------------------------------------------- season targets and grade matching
# The grade a licence level is matched with, by the driver's total ability level (0 .. 1800).
GRADE_BANDS = {0: [(0, 360, 1), (361, 1800, 2)], 1: [(0, 720, 3), (721, 1800, 4)],
               2: [(0, 1020, 5), (1021, 1800, 6)], 3: [(0, 1320, 7), (1321, 1800, 8)]}


def club_targets(team_rows):
    rows = []
    rid = 0
    level = {1011: 1, 1012: 2, 1013: 3, 1014: 3}
    for lid in LEAGUES:
        for strong in (True, False):
            grade = grade_of(lid, strong)
            first_goal = 3 if strong else 7
            bands = [
                (-1, 0, 1, first_goal, 0, "Finish the teams' championship in the top %d." % first_goal),
                (1, 1, 1, 1, 0, "Defend the teams' title."),
                (2, 3, 2, 0, -1, "Finish the teams' championship in the top {rank}."),
                (4, 7, 2, 0, -2, "Climb to the top {rank} of the teams' championship."),
                (8, 10, 2, 0, -3, "Fight back into the top {rank} of the teams' championship."),
            ]
            if lid == 1011 and strong:
                bands.insert(2, (2, 2, 3, 0, -1, "Finish in the top {rank} of the drivers' championship."))
            for lo, hi, ttype, target, param, text in bands:
                rid += 1
                rows.append([rid, grade, level[lid], 0, lo, hi, T(text), ttype, target, param,
                             T("We believe in this team."), T("Let's make it happen.")])
    write_table("cfg_clubTarget", ["id", "ClubGrade", "LeagueLevel", "IsUpgrade", "LastRankMin", "LastRankMax",
                                   "TargetContent", "TargetType", "TargetMinRank", "Param", "Dialogue1",
                                   "Dialogue2"], rows)
    rows = []
    rid = 0
    for licence, items in GRADE_BANDS.items():
        for lo, hi, grade in items:
            rid += 1
            rows.append([rid, lo, hi, grade, licence])
    write_table("cfg_matchClubGrade", ["id", "MinLevel", "MaxLevel", "Grade", "LisenseLevel"], rows)


# ---------------------------------------------------------------- environment
def environment():
    env = {
        "channel_id": "kickora_desktop_oversea",
        "minor_version": "1",
        "force_update_version": "0.0.0",
        "ask_update_version": "0.0.0",
        "force_update_url": "",
        "ask_update_url": "",
        "enable_debug_model": False,
        "kelmo_release": True,
        "enable_anti_addiction": False,
        "use_sdk_anti_addiction": False,
        "mediation_sdk_key": "",
        "mediation_banner_ad_id": "",
        "check_server_url": "local://maker",
        "content_server_url": "local://maker",
        "wallet_server_url": "local://maker",
        "storage_server_url": "local://maker",
        "log_upload_url": "local://maker",
        "profile_server_url": "local://maker",
        "rank_server_url": "local://maker",
    }
    with open(os.path.join(DATA, "environment.json"), "w", encoding="utf-8", newline="\n") as f:
        json.dump(env, f, indent=2, sort_keys=True)
        f.write("\n")


# The languages the game ships: (type id, file suffix, name on the language screen, default, ready,
# dictionary from the English text to the language's own). English is written from the texts themselves.
# The Chinese dictionary is joined by the names of the world (circuits, cities, record holders).
LANGUAGES = [
    (1, "_en", "English", 1, 1, None),
    (2, "_cn", "简体中文", 0, 1, TEXTS_ZH),
]


def language_file(suffix, dictionary):
    """Writes cfg_globalization + suffix: row n holds the text of row n of the English file in that
    language. A text the dictionary lacks is left empty and returned, so a missing translation is seen."""
    rows = []
    missing = []
    for i, english in enumerate(G.rows):
        if dictionary is None or not any(ch.isalpha() for ch in english):
            text = english
        else:
            text = dictionary.get(english, "")
            if not text:
                missing.append(english)
        rows.append([i + 1, text])
    write_table("cfg_globalization" + suffix, ["id", "text"], rows)
    return missing


def globalization():
    for _, suffix, _, _, _, dictionary in LANGUAGES:
        if dictionary is TEXTS_ZH:
            dictionary = dict(TEXTS_ZH, **NAMES_ZH)
        missing = language_file(suffix, dictionary)
        if missing and dictionary:
            print("cfg_globalization%s: %d texts without a translation, for example %r"
                  % (suffix, len(missing), missing[0]), file=sys.stderr)
    # the localiser reads this table by the exact lower-case column names
    write_table("cfg_support_lang", ["id", "suffix", "desc", "default", "ready"],
                [[lid, suffix, desc, default, ready] for lid, suffix, desc, default, ready, _ in LANGUAGES])


def main():
    team_rows = teams()
    driver_rows = drivers(team_rows)
    leagues()
    write_teams(team_rows, driver_rows)
    write_drivers(driver_rows)
    write_coaches(team_rows)
    sectors_and_circuits()
    weather()
    rounds()
    season_cd()
    abilities()
    ability_levels()
    ages()
    positions()
    growth()
    prestige()
    honors()
    achievements()
    training()
    equipment()
    life_events()
    messages()
    world_news()
    world_honors(driver_rows)
    team_events(team_rows)
    names()
    countries()
    help_and_options()
    club_targets(team_rows)
    dormant(team_rows, driver_rows)
    football_world.extend(DATA, write_table, T, DRIVER_FIRST, DRIVER_LAST, VERSION)
    environment()
    # the language table last, so its texts follow every other table's in the language files
    languages()
    globalization()


if __name__ == "__main__":
    main()
