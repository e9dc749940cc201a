#!/usr/bin/env python3
"""Reads the unit-test run's trx files and prints what CI must see of it.

Usage: unit-results.py RESULTS-DIR TEST-PROJECT...

Every skipped test is named with its reason and every failed one is named. A run that did not
happen counts as failed: a test project that left no results (gone from the solution, say),
a run that executed no test, a test host that crashed or aborted. The last line, on stdout, is
"PASSED FAILED"; everything else goes to stderr.
"""
import glob
import os
import sys
import xml.etree.ElementTree as ET

NS = '{http://microsoft.com/schemas/VisualStudio/TeamTest/2010}'


def say(line):
    print(line, file=sys.stderr)


def main(results, projects):
    passed = failed = broken = 0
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
            elif outcome not in ('Passed',):
                say(f'failed: {r.get("testName")} ({outcome})')
        summary = root.find(NS + 'ResultSummary')
        counters = summary.find(NS + 'Counters') if summary is not None else None
        c = {k: int(v) for k, v in (counters.attrib.items() if counters is not None else []) if v.isdigit()}
        passed += c.get('passed', 0)
        failed += sum(c.get(k, 0) for k in ('failed', 'error', 'timeout', 'aborted'))
        aborted = summary is not None and summary.get('outcome') in ('Aborted', 'Error', 'Timeout')
        for info in root.iter(NS + 'RunInfo'):
            if info.get('outcome') == 'Error':
                aborted = True
                say('unit tests: ' + ((info.findtext(NS + 'Text') or '').strip().splitlines() or [''])[0])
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
    print(passed, failed)


if __name__ == '__main__':
    main(sys.argv[1], sys.argv[2:])
