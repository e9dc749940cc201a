#!/usr/bin/env python3
"""Reads the unit-test run's trx files and prints what CI must see of it.

Usage: unit-results.py RESULTS-DIR TEST-PROJECT...
       unit-results.py RESULTS-DIR... -- TEST-PROJECT...

Every skipped test is named with its reason and every failed one is named. A run that did not
happen counts as failed: a test project that left no results (gone from the solution, say),
a run that executed no test, a test host that crashed or aborted. The last line, on stdout, is
"PASSED FAILED"; everything else goes to stderr.

Given several results directories (the same tests run more than once, in different orders),
each test counts once: passed when it passed in every run, failed when it failed in any. A test
that passed in one run and failed in another is named as flaky.
"""
from collections import defaultdict
import glob
import os
import re
import sys
import xml.etree.ElementTree as ET

NS = '{http://microsoft.com/schemas/VisualStudio/TeamTest/2010}'
FAIL_ECHO = re.compile(r'^\[xUnit\.net [0-9:.]+\]\s+\S.*\[FAIL\]\s*$')


def say(line):
    print(line, file=sys.stderr)


def read_run(results, projects):
    """One run's outcomes: ({test name: [outcome, ...]}, failures that are no test's own)."""
    outcomes = defaultdict(list)
    failed = broken = 0
    ran = set()
    for path in sorted(glob.glob(os.path.join(results, '**', '*.trx'), recursive=True)):
        name = os.path.relpath(path, results)
        try:
            root = ET.parse(path).getroot()
        except ET.ParseError as e:
            say(f'unit tests: {name} cannot be read ({e})')
            failed += 1
            continue
        for d in root.iter(NS + 'UnitTest'):
            storage = d.get('storage') or ''
            ran.add(os.path.splitext(os.path.basename(storage))[0].lower())
        for r in root.iter(NS + 'UnitTestResult'):
            outcome = r.get('outcome')
            if outcome == 'NotExecuted':
                reason = r.findtext(f'{NS}Output/{NS}ErrorInfo/{NS}Message') or 'no reason given'
                say(f'skipped: {r.get("testName")} ({reason.strip()})')
                continue
            elif outcome not in ('Passed',):
                say(f'failed: {r.get("testName")} ({outcome})')
            outcomes[r.get('testName')].append('Passed' if outcome == 'Passed' else 'Failed')
        summary = root.find(NS + 'ResultSummary')
        counters = summary.find(NS + 'Counters') if summary is not None else None
        c = {k: int(v) for k, v in (counters.attrib.items() if counters is not None else []) if v.isdigit()}
        aborted = summary is not None and summary.get('outcome') in ('Aborted', 'Error', 'Timeout')
        for info in root.iter(NS + 'RunInfo'):
            lines = [l for l in (info.findtext(NS + 'Text') or '').strip().splitlines() if l.strip()]
            # xunit echoes each failed test as an error of the run; that test is counted already.
            if info.get('outcome') == 'Error' and not all(FAIL_ECHO.match(l) for l in lines or ['']):
                aborted = True
                say('unit tests: ' + (lines or [''])[0])
        # One failure per broken run: an aborted run usually executed nothing either.
        if aborted:
            say(f'unit tests: the run of {name} aborted')
            failed += 1
            broken += 1
        elif c.get('executed', 0) == 0:
            say(f'unit tests: {name} executed no test')
            failed += 1
            broken += 1
    for p in projects:
        assembly = os.path.splitext(os.path.basename(p))[0]
        # A broken run may be this project's, its results lost with it; it is counted already.
        if assembly.lower() not in ran and broken == 0:
            say(f'unit tests: {assembly} left no results (is it in the solution?)')
            failed += 1
    return outcomes, failed


def main(runs, projects):
    read = []
    for n, results in enumerate(runs, 1):
        if len(runs) > 1:
            say(f'unit tests, run {n} ({results}):')
        read.append(read_run(results, projects))
    passed = 0
    failed = sum(f for _, f in read)
    names = sorted(set().union(*(o.keys() for o, _ in read)))
    for name in names:
        # A run that lost a test (it aborted, say) is counted as broken already.
        seen = [o[name] for o, _ in read if name in o]
        if all(x == 'Passed' for s in seen for x in s):
            passed += len(seen[0])
            continue
        failed += max(sum(x != 'Passed' for x in s) for s in seen)
        if any('Passed' in s for s in seen):
            said = ', '.join(f'run {n}: {"/".join(o.get(name, [])) or "not run"}' for n, (o, _) in enumerate(read, 1))
            say(f'flaky: {name} ({said})')
    print(passed, failed)


if __name__ == '__main__':
    args = sys.argv[1:]
    if '--' in args:
        cut = args.index('--')
        main(args[:cut], args[cut + 1:])
    else:
        main(args[:1], args[1:])
